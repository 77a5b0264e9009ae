/*
 * Writes plain properties of a scene object and hands the target back, so a builder can configure
 * an object within one expression. The generic overloads forward to the component's Owner, so the
 * component must already be on an object; they return it under its own type.
 */
namespace Cragrun.Engine;

/// <summary>Chainable set-up for scene builders. Each call returns what it was called on.</summary>
public static class Placement
{
    public static SceneObject At(this SceneObject target, float x, float y) => target.At(new Vector2(x, y));

    public static SceneObject At(this SceneObject target, Vector2 localPosition)
    {
        target.LocalPosition = localPosition;
        return target;
    }

    /// <summary>
    /// Replaces the local rotation instead of adding to it: Turned(30).Turned(30) leaves 30
    /// degrees.
    /// </summary>
    public static SceneObject Turned(this SceneObject target, float degrees)
    {
        target.LocalRotation = degrees;
        return target;
    }

    /// <summary>
    /// Sets both axes to the factor, relative to the parent, so 2 under a parent scaled by 3 gives
    /// a world scale of 6.
    /// </summary>
    public static SceneObject Scaled(this SceneObject target, float factor)
    {
        target.Scale = new Vector2(factor);
        return target;
    }

    public static SceneObject Tagged(this SceneObject target, string tag)
    {
        target.Tag = tag;
        return target;
    }

    public static SceneObject OnLayer(this SceneObject target, Layer layer)
    {
        target.Layer = layer;
        return target;
    }

    public static SceneObject Inactive(this SceneObject target)
    {
        target.Active = false;
        return target;
    }

    public static SceneObject With(this SceneObject target, Component component) => target.Add(component).Owner;

    public static T At<T>(this T component, float x, float y)
        where T : Component
    {
        component.Owner.At(x, y);
        return component;
    }

    /// <summary>
    /// Switches off the whole owner, its other components included, whereas IsEnabled affects one
    /// component.
    /// </summary>
    public static T Inactive<T>(this T component)
        where T : Component
    {
        component.Owner.Inactive();
        return component;
    }

    public static T Named<T>(this T component, string name)
        where T : Component
    {
        component.Owner.Name = name;
        return component;
    }
}
