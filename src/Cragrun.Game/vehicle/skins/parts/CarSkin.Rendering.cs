namespace Cragrun.Game;

public abstract partial class CarSkin
{
    /// <summary>Changes to how a whole car is drawn.</summary>
    /// <param name="blursWheels">The car has blurred sprites for wheels that spin fast.</param>
    /// <param name="ghostKeepsBody">A ghost's root keeps its rigid body.</param>
    public sealed class Rendering(bool blursWheels = true, bool ghostKeepsBody = false)
    {
        private const int GhostDepth = -20;

        private static readonly Color GhostColor = Color.White.WithAlpha(0.5f);

        /// <summary>Makes a car see-through, draws it behind the others and takes it out of the physics.</summary>
        public void GhostAlpha(SceneObject? BodyTransform)
        {
            if (!BodyTransform.Exists())
                return;

            SetLayerDepth(BodyTransform, GhostDepth);
            foreach (var sprite in BodyTransform.AllBelow<SpriteRenderer>(includeInactive: true))
                sprite.Color = GhostColor;
            foreach (var body in BodyTransform.AllBelow<Body>(includeInactive: true))
                body.IsKinematic = true;
            foreach (var collider in BodyTransform.AllBelow<Collider>(includeInactive: true))
                collider.IsEnabled = false;
            if (!ghostKeepsBody)
                BodyTransform.Find<Body>()?.Destroy();
        }

        /// <summary>Switches a wheel to a degree of blur.</summary>
        public void ChangeDefoultSprite(SpriteRenderer? sprite, int num)
        {
            if (blursWheels)
                sprite.ShowDigit(num);
        }

        public void SetLayerDepth(SceneObject BodyTransform, int sort)
        {
            foreach (var sprite in BodyTransform.AllBelow<SpriteRenderer>(includeInactive: true))
                sprite.SortingOrder += sort;
        }

        public void SetSortingLayer(SceneObject BodyTransform, string sort)
        {
            foreach (var visual in BodyTransform.AllBelow<Visual>(includeInactive: true))
                visual.SortingLayer = sort;
        }
    }
}
