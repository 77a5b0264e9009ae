namespace Cragrun.Scenes;

/// <summary>How opponents drive and fight: values common to all, a strength for each location, and each model's factors on it.</summary>
internal sealed record OpponentTable(
    SerializableClasses.CarsValues.StartData Common,
    Dictionary<string, OpponentTable.Strength> Locations,
    Dictionary<char, OpponentTable.Strength> Models)
{
    private const string File = "cars/opponents.json";

    /// <summary>The wheel radius that the table's speeds are meant for.</summary>
    private const float UsualRadius = 0.9f;

    public static SerializableClasses.CarsValues.StartData StartValues(int location, char name, CarModel model)
    {
        var table = Content.ReadJson<OpponentTable>(File);
        var strength = table.Locations[Game.Locations.Title(location)];
        var factors = table.Models.GetValueOrDefault(name) ?? throw new ContentException($"{File} has no model \"{name}\".");

        // Every wheel is driven up to the same spin, so the largest sets the pace.
        var values = table.Common;
        values._engine.MaxSpeed = strength.Speed * factors.Speed * UsualRadius / model.Wheels.Max(wheel => wheel.Radius);
        values._turbo.Power = strength.Turbo * factors.Turbo;
        values._health.BaseValue = strength.Health * factors.Health;
        values._rockets.Value = values._rockets.MaxValue = strength.Rockets * factors.Rockets;
        values._rockets._Rocket?.dmg = strength.Damage * factors.Damage;
        return values;
    }

    public sealed record Strength(float Speed, float Turbo, float Health, int Rockets, float Damage);
}
