namespace Cragrun.Scenes;

/// <summary>Builds everything of a car that is seen, and wires it to the car's skin.</summary>
public static class CarLook
{
    private const int TopLevel = 6;
    private const float StrutDrawnLength = 1.12f;

    /// <summary>A front strut's mount from its wheel; rear struts lean the other way.</summary>
    private static readonly Vector2 StrutMount = new(-0.55f, 1.3f);

    /// <summary>From back to front. There are fewer than ten, as each opponent is drawn in a band of ten orders.</summary>
    private enum Depth { Chassis, Wheel, Strut, Equipment, Body, Decal, Trim, Ram }

    /// <summary>A player's car as it leaves the showroom, with its skin component on the root.</summary>
    public static CarParts Player(SceneObject root, int car)
    {
        var model = CarModel.Player(car);
        var skin = root.Add<CarSkin>(car == Cars.Rhino ? new NEWCar2DSkinerModuleSprite() : new NEWCar2DSkinerModule());
        var parts = Build(root, model, skin);
        skin.BodySkin.Trim = Draw(parts.Body.Child("Trim"), $"{model.Sprites}_trim_0.0", Depth.Trim);
        AddDecal(parts.Body, skin.PaintsSkin, car);
        AddEquipment(root, model, skin.TurboSkin, skin.RocketSkin, skin.engineSkin, car == Cars.Rhino ? "engine_part_" : "engine_");
        if (skin is NEWCar2DSkinerModuleSprite)
            ListVariants(skin, model);

        // The starter's paintwork is drawn white, to take a colour.
        if (car == Cars.Starter)
            skin.BodySkin.SetBodyColor(0);

        // The race never dresses these.
        if (Cars.ComesComplete(car))
            skin.Init(TopLevel, TopLevel, TopLevel, TopLevel, TopLevel, [1, 1, 1, 1], CarSkin.Paints.None, color: -1, TopLevel);
        else
            skin.Wear(new ProgressManager.CarUpgrades());
        return parts;
    }

    public static CarParts Opponent(SceneObject root, CarModel model, Car2DSkinerModule skin) => Build(root, model, skin);

    /// <summary>A player's car with its glass, driver and fittings, under an opponent's skin, as the samples drive it.</summary>
    public static CarParts Sample(SceneObject root, int car, Car2DSkinerModule skin)
    {
        var model = CarModel.Player(car);
        var parts = Build(root, model, skin);
        skin.BodySkin.Trim = Draw(parts.Body.Child("Trim"), $"{model.Sprites}_trim_0.0", Depth.Trim);
        // An opponent's skin has no launcher of its own to dress: the sample's is drawn as it comes.
        AddEquipment(root, model, skin.TurboSkin, new CarSkin.Rocket(), skin.engineSkin, "engine_");
        skin.Init(0, 0, 0, 0, 0, TuningType: null, PaintType: -1, color: -1);
        return parts;
    }

    /// <summary>Gives a car drawn from plain sprites every variant its save can ask for, by type.</summary>
    private static void ListVariants(CarSkin skin, CarModel model)
    {
        for (var type = 0; type <= TopLevel; type++)
        {
            var body = $"{model.Sprites}_body_{type}.";
            skin.BodySkin.bodies.Add(new SkinBody.Bodies { dmg0 = Art.Get($"{body}0"), dmg1 = Art.Get($"{body}1"), dmg2 = Art.Get($"{body}2") });
            skin.WheelSkin.WSprites.Add(Art.Get($"{model.Sprites}_wheel_{type}.0"));
            skin.TurboSkin.TSprites.Add(Art.Get($"turbo_{type}"));
            skin.AbsorsesSkin.Absor.Add(Art.Get($"absorber_{type}"));
            skin.RocketSkin.WSprites.Add(Art.Get($"weapon_{type}"));
        }

        for (var i = 0; i < skin.TuningSkin.TuningSprites.Count; i++)
        {
            var piece = $"{model.Sprites}_ram_{i}1";
            skin.TuningSkin.Pieces.Add(new(skin.TuningSkin.TuningSprites[i])
            {
                _dmg0 = Art.Get($"{piece}0"),
                _dmg1 = Art.Get($"{piece}1"),
                _dmg2 = Art.Get($"{piece}2"),
            });
        }
    }

    private static CarParts Build(SceneObject root, CarModel model, ICarSkin skin)
    {
        Draw(root.Child("Chassis"), $"{model.Sprites}_chassis", Depth.Chassis);
        var hull = root.Child("Hull");
        var body = root.Child("Body0");
        skin.BodySkin.BodySprites = Draw(body, $"{model.Sprites}_body_0.0", Depth.Body);
        for (var i = 0; i < model.Rams.Length; i++)
            skin.TuningSkin.TuningSprites.Add(Draw(body.Child($"Ram{i}"), $"{model.Sprites}_ram_{i}10", Depth.Ram));
        for (var i = 0; i < model.Wheels.Length; i++)
            AddWheel(root, model, skin, i);

        root.Child("turboTransform").At(model.Exhaust);
        Draw(root.Child("Player").At(0, 1).Inactive(), $"{model.Sprites}_pilot", Depth.Ram);
        return new CarParts(model, body, hull, Owners(skin.WheelSkin.WheelsSprites), Owners(skin.TuningSkin.TuningSprites));
    }

    private static void AddWheel(SceneObject root, CarModel model, ICarSkin skin, int index)
    {
        var isFront = index == model.Wheels.Length - 1;
        var place = model.Wheels[index].Position;
        var wheel = root.Child(index == 0 ? "RearWheel" : isFront ? "FrontWheel" : "MiddleWheel").At(place);
        var frontSprite = $"{model.Sprites}_front_wheel_0.0";
        var sprite = isFront && Art.Has(frontSprite) ? frontSprite : $"{model.Sprites}_wheel_0.0";
        skin.WheelSkin.WheelsSprites.Add(Draw(wheel, sprite, Depth.Wheel));
        if (!model.HasStruts)
            return;

        var mount = place + StrutMount * new Vector2(Math.Sign(place.X), 1);
        var strut = root.Child("Strut").At(mount).With(new Strut(wheel, StrutDrawnLength));
        skin.AbsorsesSkin.AbsorsesSprites.Add(Draw(strut, "absorber_0", Depth.Strut));
    }

    private static void AddDecal(SceneObject body, CarSkin.Paints paints, int car)
    {
        var first = car switch
        {
            Cars.Starter => "monstro_decal_0.0.0",
            Cars.Predator => "carPred_decal1_tear1_dmg0",
            Cars.Defender => "carDef_decal1_tear1_dmg0",
            Cars.Rhino => "carRhino_decal1_tear1_dmg0",
            _ => null,
        };
        if (first is null)
            return;

        paints.Car = car;
        paints.PaintsSprites = Draw(body.Child("Decal"), first, Depth.Decal);
        paints.PaintsSprites.IsEnabled = false;
    }

    private static void AddEquipment(
        SceneObject root, CarModel model, CarSkin.Turbo turboSkin, CarSkin.Rocket rocketSkin, CarSkin.EngineSkin engineSkin, string engineSprites)
    {
        if (model.TurboMount is { } turbo)
            turboSkin.TurboSprite = Draw(root.Child("Turbo").At(turbo), "turbo_0", Depth.Equipment);
        if (model.WeaponMount is { } weapon)
            rocketSkin.WeaponSprite = Draw(root.Child("Weapon").At(weapon), "weapon_0", Depth.Equipment);
        if (model.EngineMount is not { } engine)
            return;

        for (var level = 0; level <= TopLevel; level++)
        {
            // Parts that stack are ordered by their first showing, which is from the lowest up.
            engineSkin.EngineSprites.Add(Draw(root.Child($"Engine{level}").At(engine), $"{engineSprites}{level}", Depth.Equipment));
        }
    }

    private static SpriteRenderer Draw(SceneObject part, string sprite, Depth depth) =>
        part.Add(new SpriteRenderer(sprite) { SortingLayer = SortingLayers.Cars, SortingOrder = (int)depth });

    private static SceneObject[] Owners(List<SpriteRenderer> sprites) => [.. sprites.Select(sprite => sprite.Owner)];
}
