/*
 * Plain data with no methods: a StartData holds one object for each group of a car's stock values.
 * It creates all five groups itself, so a fresh record has no null group, only groups whose
 * numbers are zero. The rocket inside Rockets is the exception and starts as null.
 */
namespace Cragrun.Game;

public static partial class SerializableClasses
{
    /// <summary>The groups that make up a car's base values.</summary>
    public static class CarsValues
    {
        /// <summary>A car's values before any upgrade.</summary>
        public sealed class StartData
        {
            public Health _health = new();
            public Turbo _turbo = new();
            public Engine _engine = new();
            public Suspansion _suspansion = new();
            public Rockets _rockets = new();
            /// <summary>
            /// Starts at 1 where the other numbers start at 0, so a record that leaves it out still
            /// has ram damage.
            /// </summary>
            public float ramDefaultDamage = 1;
        }

        public sealed class Health
        {
            public float BaseValue;
        }

        public sealed class Turbo
        {
            public float Power;
            public float Angle;
            public float MaxValue;
            public float Value;
            public float UsageValue;
            public float RestoreTime;
        }

        public sealed class Engine
        {
            public float MaxSpeed;
            public float Torque;
        }

        public sealed class Suspansion
        {
            public float BodyMass;
            public float WheelMass;
            public float SpringMass;
            public float Distance;
            public float Frequency;
            public float Damping;
            public float WheelsFriction;
            public float RotationAcceleration;
        }

        public sealed class Rockets
        {
            public float Distance;
            public float MaxValue;
            public float Value;
            public float StartPower;
            public float PauseTime;
            /// <summary>
            /// Null until something fills it, unlike the groups in StartData, so check it before
            /// reading.
            /// </summary>
            public Rocket? _Rocket;
        }

        /// <summary>
        /// Shares spriteName, number and dmg with CarData.Rocket, but the types are unrelated:
        /// values pass between them field by field.
        /// </summary>
        public sealed class Rocket
        {
            public float FlyTime;
            public float AngularSpeed;
            public float Speed;
            public string? spriteName;
            public float number;
            public float dmg;
        }
    }
}
