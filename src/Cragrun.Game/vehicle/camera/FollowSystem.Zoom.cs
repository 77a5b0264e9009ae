/*
 * Eases the camera's half height towards a target chosen from the car's state. Start comes first,
 * handing over car and camera and seeding the held target with the current view; each ZoomTool
 * call then moves the view one frame's step.
 */
namespace Cragrun.Game;

public abstract partial class FollowSystem
{
    /// <summary>Widens the view at speed and in the air, and closes in on a slow or wrecked car.</summary>
    public sealed class Zoom : Values
    {
        private const float CloserWhenSlow = 4;
        private const float WiderInTheAir = 1;

        private float currentZoom;

        public float CameraMoveSpeedZoom { get; set; } = 3;

        /// <summary>Half the view's height at speed.</summary>
        public float ZoomOnSpeed { get; set; } = 14;

        public override void Start(SceneObject _player, Camera _mainCam)
        {
            base.Start(_player, _mainCam);
            currentZoom = _mainCam.HalfHeight;
        }

        public void ZoomTool()
        {
            if (!Enabled || !player.Exists())
                return;
            currentZoom = WantedZoom(player);
            MainCamera.HalfHeight = Maths.Lerp(MainCamera.HalfHeight, currentZoom, CameraMoveSpeedZoom * Clock.Delta);
        }

        private float WantedZoom(SceneObject car)
        {
            if (!car.Active)
                return ZoomOnSpeed - CloserWhenSlow;
            if (JumpProcessing())
                return ZoomOnSpeed + WiderInTheAir;
            if (IsSlow)
                return ZoomOnSpeed - CloserWhenSlow;
            // Between the two thresholds the last target holds. With the defaults, a car gaining
            // speed from 9 to 12 stays at 10, one slowing from 14 to 12 stays at 14.
            return IsFast ? ZoomOnSpeed : currentZoom;
        }
    }
}
