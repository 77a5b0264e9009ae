namespace Cragrun.Game;

/// <summary>The base of a camera that follows a car with the offset and zoom tools, and can shake.</summary>
public abstract partial class FollowSystem : Component
{
    protected CameraShake shake { get; private set; } = null!;

    protected override void OnCreate() => shake = Owner.Add(new CameraShake { Cameras = { Owner.Get<Camera>() } });

    /// <summary>What both tools know of the car.</summary>
    public abstract class Values
    {
        /// <summary>How far below <see cref="ActivateSpeed"/> the tools switch back, so that they do not flicker.</summary>
        private const float Hysteresis = 3;

        /// <summary>Above this speed the tools take their speed setting.</summary>
        public float ActivateSpeed { get; set; } = 13;

        /// <summary>The height above the ground from which the car counts as airborne.</summary>
        public float JumpHeight { get; set; } = 7;

        public bool Enabled { get; set; }

        /// <summary>The camera's x as the offset tool set it last.</summary>
        public float targetX { get; protected set; }

        /// <summary>The car's whole speed, in any direction.</summary>
        public float SpeedX => player?.Find<Body>()?.Velocity.Length() ?? 0;

        protected SceneObject? player { get; private set; }

        protected Camera MainCamera { get; private set; } = null!;

        protected bool IsFast => SpeedX > ActivateSpeed;

        protected bool IsSlow => SpeedX < ActivateSpeed - Hysteresis;

        public virtual void Start(SceneObject _player, Camera _mainCam) => (player, MainCamera, Enabled) = (_player, _mainCam, true);

        /// <summary>Whether the car is airborne.</summary>
        public bool JumpProcessing() =>
            player.Exists() && Physics.Raycast(player.Position, -Vector2.UnitY, JumpHeight, Layers.Ground) is null;
    }
}
