namespace Cragrun.Engine;

public sealed partial class SceneObject
{
    /// <summary>The rectangle, on an object that is a widget.</summary>
    public Box? Box { get; internal set; }

    /// <summary>On or below a canvas, and so drawn by it rather than by a camera.</summary>
    internal bool IsInterface { get; private set; }

    internal void RefreshInterfaceFlag()
    {
        IsInterface = Box is Canvas || Parent?.IsInterface == true;
        foreach (var child in children)
            child.RefreshInterfaceFlag();
    }
}
