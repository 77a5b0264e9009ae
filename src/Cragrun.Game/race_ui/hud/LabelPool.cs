namespace Cragrun.Game;

/// <summary>The labels of the race's bonus messages.</summary>
public sealed class LabelPool : PoolBase
{
    public const string LabelTemplate = "BonusMessage";

    private readonly List<LabelObject> labelList = [];

    public static LabelPool instance => Stage.SceneService<LabelPool>(nameof(LabelPool));

    /// <summary>Makes the labels, and returns the object that holds them.</summary>
    public static SceneObject Init(int count)
    {
        var pool = instance;
        pool.Add(LabelTemplate, count);
        pool.labelList.AddRange(pool.allObjectsWithName(LabelTemplate)?.Select(copy => new LabelObject(copy)) ?? []);
        return pool.Owner;
    }

    /// <summary>Takes the first free label, which stays taken until it is released, even while it waits to be shown.</summary>
    public static LabelObject? GetLabelObject()
    {
        var free = instance.labelList.Find(static label => !label.IsTaken);
        if (free is null)
            Log.Info("No free labels!!!");
        free?.IsTaken = true;
        return free;
    }

    protected override void OnCreate() => CreatePool(Owner);

    /// <summary>One pooled message.</summary>
    public sealed class LabelObject(SceneObject root)
    {
        public SceneObject transform { get; } = root;

        public Animator animation { get; } = root.Get<Animator>();

        public Label label { get; } = root.AllBelow<Label>(includeInactive: true)[0];

        public bool IsTaken { get; set; }

        public void Release() => transform.Active = IsTaken = false;
    }
}
