namespace Cragrun.Game;

public abstract partial class FollowSystem
{
    /// <summary>Keeps the car within a band of the screen's height, and looks ahead of it at speed.</summary>
    public sealed class Offset : Values
    {
        /// <summary>Where the car is shown at speed, as a fraction of the way from the left edge to the middle.</summary>
        public float xOffsetMax { get; set; } = 0.7f;

        /// <summary>Set on the template; the look-ahead eases in by the frame time instead.</summary>
        public float CameraMoveSpeedOffset { get; set; } = 0.1f;

        /// <summary>The lower edge of the band, as a fraction of the screen's height.</summary>
        public float MinYDistance { get; set; } = 0.35f;

        /// <summary>The upper edge of the band.</summary>
        public float MaxYDistance { get; set; } = 0.6f;

        /// <summary>How far the view looks ahead of the car, in world units.</summary>
        public float xOffset { get; private set; }

        /// <summary>The camera's height in the world.</summary>
        public float yOffset { get; private set; }

        public float pixelHeight { get; private set; }

        public float pixelWidth { get; private set; }

        public override void Start(SceneObject _player, Camera _mainCam)
        {
            base.Start(_player, _mainCam);
            MeasureScreen();
            if (MinYDistance > MaxYDistance)
                MinYDistance = MaxYDistance = 0.5f;
            yOffset = _player.Position.Y;
        }

        public void OffsetTool()
        {
            if (!Enabled || !player.Exists())
                return;

            // A window can be resized in the middle of a race.
            MeasureScreen();
            var camera = MainCamera.Owner.Position;
            if (IsFast)
                xOffset = Maths.Lerp(xOffset, Math.Abs(camera.X - WorldAt(pixelWidth * 0.5f * xOffsetMax, 0).X), Clock.Delta);
            else if (IsSlow)
                xOffset = Maths.Lerp(xOffset, 0, Clock.Delta);

            var car = player.Position;
            var (top, bottom) = (WorldAt(0, pixelHeight * MaxYDistance).Y, WorldAt(0, pixelHeight * MinYDistance).Y);
            if (car.Y > top)
                yOffset = camera.Y + car.Y - top;
            else if (car.Y < bottom)
                yOffset = camera.Y + car.Y - bottom;

            targetX = car.X + xOffset;
            MainCamera.Owner.Position = new Vector2(targetX, yOffset);
        }

        private void MeasureScreen() => (pixelWidth, pixelHeight) = (Screen.Width, Screen.Height);

        private Vector2 WorldAt(float x, float y) => MainCamera.ScreenToWorld(new Vector2(x, y));
    }
}
