namespace Cragrun.Game;

public abstract partial class Car2DBase
{
    /// <summary>One wheel as its car sees it: whether it is on the ground, how well it grips and how blurred it looks.</summary>
    public sealed class Wheel
    {
        /// <summary>For how many frames a touch of the ground counts.</summary>
        public const int GroundedFrames = 3;

        private const float BlurredSpin = 1200;
        private const float SmearedSpin = 1900;

        public Wheel(Body wheel)
        {
            _wheel = wheel;
            material = wheel.Owner.Get<Collider>().Material;
            MaxFriction = material.Friction;
            WheelSprite = wheel.Owner.Find<SpriteRenderer>();
            wheel.Owner.Get<WheelComponent>().WheelCollisEvent += SetPoint;
        }

        public Body _wheel { get; }

        /// <summary>Frames left in which the wheel counts as on the ground; each touch of the ground starts it again.</summary>
        public int CollNum { get; set; }

        /// <summary>Where the wheel last touched the ground; zero after touching anything else.</summary>
        public Vector2 Point { get; private set; }

        public PhysicsMaterial material { get; }

        /// <summary>The degree of blur of the wheel's sprite, from 0 to 2.</summary>
        public int WheelSpeedType { get; private set; }

        public SpriteRenderer? WheelSprite { get; }

        /// <summary>The friction at the engine's speed limit.</summary>
        public float MaxFriction { get; }

        public bool IsGrounded => CollNum > 0;

        public float AngularVel => Math.Abs(_wheel.AngularVelocity);

        /// <summary>The degree of blur for a spin, in degrees a second.</summary>
        public static int BlurOf(float angularVel) => angularVel switch { < BlurredSpin => 0, < SmearedSpin => 1, _ => 2 };

        /// <summary>Gives the wheel its frame. Grip follows wheel spin, so a standing start slips before it bites.</summary>
        public void Update(Car2DEngineModuleBase engine, CarSkin.Rendering render)
        {
            CollNum--;
            material.Friction = engine.MaxSpeed > 0 ? MaxFriction * engine.Speed / engine.MaxSpeed : 0;
            WheelSpeedType = BlurOf(AngularVel);
            render.ChangeDefoultSprite(WheelSprite, WheelSpeedType);
        }

        /// <summary>How hard the wheel last spun against its travel, from 0 to 1: the strength its dust would have.</summary>
        public float Power { get; private set; }

        /// <summary>The direction its dust would last have taken: the car's tilt, plus 100 for a backward spin and 1 for a forward one.</summary>
        public float Angle { get; private set; }

        /// <summary>Works out the dust of a wheel that spins faster than it travels. Nothing shows it yet.</summary>
        /// <returns>Whether the wheel throws dust.</returns>
        public bool WheelParticleCalculate(bool raceStarted, float carRotation)
        {
            var travel = _wheel.Velocity.Length();
            if (!raceStarted || travel == 0)
                return false;
            Power = Maths.Clamp01(AngularVel / travel / 100);
            if (Power < 0.6f)
                return false;

            // The tilt as the z part of the car's rotation quaternion.
            Angle = MathF.Sin(float.DegreesToRadians(carRotation) / 2) + (_wheel.AngularVelocity < 0 ? 100 : 1);
            ParticleEffect(Point, Angle, Power);
            return true;
        }

        public void SetPoint(Contact coll, bool wheel)
        {
            var isGround = coll.Other.Owner.Layer == Layers.Ground;
            Point = isGround ? coll.Point : Vector2.Zero;
            if (isGround)
                CollNum = GroundedFrames;
        }

        /// <summary>Where the wheel dust would be drawn; the game draws none.</summary>
        private static void ParticleEffect(Vector2 pos, float _angle, float _power)
        {
        }
    }
}
