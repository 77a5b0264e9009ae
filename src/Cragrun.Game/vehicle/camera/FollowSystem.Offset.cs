namespace Cragrun.Game;

public abstract partial class FollowSystem
{
    /// <summary>Keeps the car within a band of the screen's height, and looks ahead of it at speed.</summary>
    public sealed class Offset : Values
    {
        private float xOffset;

        /// <summary>Where the car is shown at speed, as a fraction of the way from the left edge to the middle.</summary>
        public float xOffsetMax { get; set; } = 0.7f;

        /// <summary>The lower edge of the band, as a fraction of the screen's height.</summary>
        public float MinYDistance { get; set; } = 0.35f;

        /// <summary>The upper edge of the band.</summary>
        public float MaxYDistance { get; set; } = 0.6f;

        public override void Start(SceneObject _player, Camera _mainCam)
        {
            base.Start(_player, _mainCam);
            if (MinYDistance > MaxYDistance)
                MinYDistance = MaxYDistance = 0.5f;
            _mainCam.Owner.Position = _player.Position;
        }

        public void OffsetTool()
        {
            if (!Enabled || !player.Exists())
                return;
            if (IsFast || IsSlow)
                xOffset = Maths.Lerp(xOffset, IsFast ? MainCamera.HalfWidth * Math.Abs(1 - xOffsetMax) : 0, Clock.Delta);

            var (car, view) = (player.Position, MainCamera.View);
            var withinBand = Math.Clamp(car.Y, view.Min.Y + view.Height * MinYDistance, view.Min.Y + view.Height * MaxYDistance);
            MainCamera.Owner.Position = new Vector2(car.X + xOffset, MainCamera.Owner.Position.Y + car.Y - withinBand);
        }
    }
}
