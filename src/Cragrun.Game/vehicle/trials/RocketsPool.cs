namespace Cragrun.Game;

/// <summary>A store of rockets that belongs to no car, for trying them out.</summary>
public sealed class RocketsPool : Component
{
    private const int StockSize = 25;

    public static RocketsPool instance => Stage.SceneService<RocketsPool>("RocketPool");

    public float FlyTime { get; private set; } = 10;

    public float AngularSpeed { get; private set; } = 1;

    public float Speed { get; private set; } = 100;

    public float Damage { get; private set; } = 50;

    public string SpriteName { get; private set; } = Car2DWeaponModuleBase.FirstRocketSprite;

    public List<IItemBase> Storage { get; } = [];

    public bool Inited { get; private set; }

    /// <summary>The body of the first rocket that is not in flight.</summary>
    public Body? GetRocket => GetRockets.FirstOrDefault();

    public IEnumerable<Body> GetRockets =>
        Storage.Where(rocket => Inited && !rocket.transform.Active).Select(rocket => rocket.transform.Get<Body>());

    public void Init(float flyTime, float angulerSpeed, float speed, float dmg, string spriteName)
    {
        (FlyTime, AngularSpeed, Speed, Damage, SpriteName) = (flyTime, angulerSpeed, speed, dmg, spriteName);
        AddItemToStorage(StockSize);
        Inited = true;
    }

    public void AddItemToStorage(int count)
    {
        var store = Owner.Child("Storage");
        for (var i = 0; i < count; i++)
        {
            var rocket = Templates.Spawn<IItemBase>(Car2DWeaponModuleBase.RocketTemplate, store);
            (rocket.AngularSpeed, rocket.Speed, rocket.FlyTime) = (AngularSpeed, Speed, FlyTime);
            Storage.Add(rocket);
        }
        UpdateModuleValues(Damage, SpriteName);
    }

    /// <summary>Gives every stored rocket the pool's damage and sprite; the two values passed in are not read, the pool's own are.</summary>
    public void UpdateModuleValues(float dmg, string name)
    {
        foreach (var rocket in Storage)
        {
            rocket._damage = Damage;
            SetSprite(SpriteName, rocket.transform.FindBelow<SpriteRenderer>());
        }
    }

    public static void SetSprite(string RocketName, SpriteRenderer? RocketSprite) => RocketSprite.Show(RocketName);
}
