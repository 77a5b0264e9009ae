namespace Cragrun.Game;

/// <summary>What the skins that are not components share.</summary>
public abstract class Car2DSkinerModuleBase
{
    /// <summary>A body built up of plates, each of which is damaged and lost on its own.</summary>
    public sealed class Body
    {
        public List<SpriteRenderer> BodySprites { get; } = [];

        public void SetSprite(int bodytipe)
        {
            if (bodytipe >= BodySprites.Count)
                return;

            for (var i = 0; i < BodySprites.Count; i++)
                BodySprites[i].IsEnabled = i <= bodytipe;
        }

        public void SetBodyColor(float r, float g, float b, float a)
        {
            foreach (var plate in BodySprites)
                plate.Color = new Color(r, g, b, a);
        }

        /// <summary>The degree of damage for a health in whole per cent.</summary>
        public static byte GetDegreeDamage(byte p) => (byte)SkinBody.DegreeOf(p);

        public void CheckBodyDetail(int _bodyIndex, float rate)
        {
            var plate = BodySprites[_bodyIndex];
            if (!plate.Exists())
                SkinBody.ReportMissing(_bodyIndex);
            else if (rate > 0)
                plate.ShowDigit(SkinBody.DegreeOf(rate));
            else
                Drop(plate.Owner);
        }

        private static void Drop(SceneObject plate)
        {
            plate.Find<BoxCollider>()?.IsEnabled = false;
            SkinBody.Detach(plate);
            plate.GetOrAdd<Cragrun.Engine.Body>();
        }
    }

    /// <summary>An engine that is one sprite, whose name ends in its level.</summary>
    public sealed class Engine
    {
        public SpriteRenderer? EngineSprite { get; set; }

        public void SetSprite(int enginestype) => EngineSprite.ShowDigit(enginestype);
    }
}
