namespace Cragrun.Game;

/// <summary>A car's health as the sum of its elements. It announces the car's death once for each set-up.</summary>
public class Car2DHealthModuleBase : IHealthModule
{
    /// <summary>The name of the part whose knocks are shared among all elements.</summary>
    public const string HullName = "Hull";

    private const byte HullIndex = 255;
    private const byte FirstWholeCarIndex = 250;
    private const float LeastAlive = 0.05f;

    private Action<byte, float>? action;

    /// <summary>The car is dead.</summary>
    public delegate void OnDieDelegate();

    /// <summary>The car's health has changed.</summary>
    public delegate void OnHealthChangeDelegate();

    public event OnDieDelegate? OnDieEvent;

    public event OnHealthChangeDelegate? OnHealthChangeEvent;

    /// <summary>The race is running for this car; otherwise nothing hurts or heals it.</summary>
    public bool Enabled { get; set; }

    /// <summary>Set up and not yet dead.</summary>
    public bool Inited { get; private set; }

    public float MaxValue { get; set; }

    public float Value { get; set; }

    /// <summary>The health of one element at set-up.</summary>
    public float BaseValue { get; private set; }

    /// <summary>By element number; a destroyed element leaves a gap.</summary>
    public List<ElementInfo?> ElementHealth { get; } = [];

    private bool IsWorking => Inited && Enabled;

    /// <summary>
    /// Gives each element the present <see cref="MaxValue"/>, or the race car's full health when there is none. Calling it again
    /// brings a dead car back to life.
    /// </summary>
    public virtual void Init(Action<byte, float>? _action, IEnumerable<SceneObject> _dmgcomponents, int _healthactivelev)
    {
        if (MaxValue == 0 && RaceManager.instance?.carController is { } player)
            MaxValue = player.maxHp;
        BaseValue = MaxValue;
        action = _action;
        AddDamageComponent(_dmgcomponents, _healthactivelev);
        Inited = true;
    }

    public void AddDamageComponent(IEnumerable<SceneObject> _dmgcomponents, int _healthactivelev)
    {
        ElementHealth.Clear();
        foreach (var part in _dmgcomponents)
        {
            if (part.Name == HullName)
            {
                ReportKnocks(part, HullIndex);
                break;
            }

            var number = part.Name[^1] - '0';
            if (number < 0 || number > _healthactivelev)
                continue;
            ElementHealth.Add(new ElementInfo());
            if (part.Find<Collider>() is { } collider)
            {
                collider.IsEnabled = true;
                ReportKnocks(part, (byte)number);
            }
        }
        UpdateModuleValue(BaseValue);
    }

    public virtual void UpdateModuleValue(float hpsetings)
    {
        foreach (var element in ElementHealth)
            element?.Value = element.MaxValue = hpsetings;
        Value = MaxValue = hpsetings * LiveElements();
    }

    public virtual void IncreaseHealth(float addhealth) => ChangeHealth(MaxValue * addhealth / 100);

    /// <summary>Shares a change among the live elements, and returns the health left. Damage is negative.</summary>
    public float ChangeHealth(float dmg)
    {
        var sharers = LiveElements();
        for (var index = 0; index < ElementHealth.Count; index++)
            ChangeHealth((byte)index, dmg / sharers);
        return Value;
    }

    /// <summary>Changes one element, or the whole car for the hull's number. Damage is negative.</summary>
    public void ChangeHealth(byte index, float dmg)
    {
        if (!IsWorking)
            return;
        if (index >= FirstWholeCarIndex)
        {
            ChangeHealth(dmg);
            return;
        }
        if (ElementHealth[index] is not { } element)
            return;

        element.Value = Math.Clamp(element.Value + dmg, 0, element.MaxValue);
        Value = 0;
        foreach (var part in ElementHealth)
            Value += part?.Value ?? 0;
        CheckElementHealth(index);
        if (element.Value == 0 && dmg < 0)
            DestroyElement(index);
        OnHealthChange();
    }

    public void CheckElementHealth(byte ChHeElement)
    {
        if (ElementHealth[ChHeElement] is { } element)
            action?.Invoke(ChHeElement, element.Value / element.MaxValue * 100);
    }

    public void DestroyElement(byte DstrElement) => ElementHealth[DstrElement] = null;

    public virtual void OnHealthChange()
    {
        if (!Inited)
            return;
        if (Value < LeastAlive && OnDieEvent is not null)
        {
            OnDieEvent();
            (Value, Inited) = (0, false);
        }
        OnHealthChangeEvent?.Invoke();
    }

    public void ExplosionActivator() => OnDieEvent?.Invoke();

    private int LiveElements()
    {
        var count = 0;
        foreach (var element in ElementHealth)
            count += element is null ? 0 : 1;
        return count;
    }

    // A part keeps its reporter through a revive; a second one would count every knock twice.
    private void ReportKnocks(SceneObject part, byte index)
    {
        if (part.Find<CarComponentDamage>() is not null)
            return;
        var reporter = part.Add<CarComponentDamage>();
        reporter.Init(index);
        reporter.ElementDamageEvent += ChangeHealth;
    }

    /// <summary>The health of one part of the body.</summary>
    public sealed class ElementInfo
    {
        public float Value { get; set; }

        public float MaxValue { get; set; }
    }
}
