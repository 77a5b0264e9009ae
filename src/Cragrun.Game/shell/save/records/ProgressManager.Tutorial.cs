namespace Cragrun.Game;

public sealed partial class ProgressManager
{
    /// <summary>Which tutorials are done (1). Its properties take over the plain keys of older saves.</summary>
    public sealed class Tutorial
    {
        public int p_tutorRace;
        public int p_tutorShop;

        public int tutorRace => Migrated("tutorRace", ref p_tutorRace);

        public int tutorShop => Migrated("tutorShop", ref p_tutorShop);

        private static int Migrated(string oldKey, ref int field)
        {
            if (OldKeys.TakeInt(oldKey) is not { } old) return field;

            field = old;
            SaveAll();
            return old;
        }
    }
}
