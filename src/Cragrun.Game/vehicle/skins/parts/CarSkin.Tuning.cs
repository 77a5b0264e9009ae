namespace Cragrun.Game;

public abstract partial class CarSkin
{
    /// <summary>A car's ram pieces, whose names end in the piece number, the variant and the damage degree.</summary>
    public sealed class Tuning
    {
        private const int EndingLength = 3;

        public List<SpriteRenderer> TuningSprites { get; } = [];

        /// <summary>Fits the pieces whose entry is 0 or more. The others are switched off, colliders and all.</summary>
        public void SetSprite(int[] Tuningtipe)
        {
            for (var i = 0; i < TuningSprites.Count; i++)
            {
                var isFitted = i < Tuningtipe.Length && Tuningtipe[i] >= 0;
                TuningSprites[i].Owner.Active = isFitted;
                if (isFitted)
                    CheckBodyDetail(i, Tuningtipe[i]);
            }
        }

        public void CheckBodyDetail(int _TuningIndex, int _newTuningIndex)
        {
            if (TuningSprites.ElementAtOrDefault(_TuningIndex).OrNull() is not { } piece)
                return;

            piece.Show(piece.NameEndingIn($"{_TuningIndex}{_newTuningIndex}0", EndingLength));

            // A ghost's pieces are see-through, and must stay intangible.
            if (piece.Color.A == 1 && piece.Owner.Find<Collider>() is { } collider)
                collider.IsEnabled = true;
        }

        public void Damage(int rate)
        {
            if (rate is < 0 or > SkinBody.WorstDegree)
                return;

            foreach (var piece in TuningSprites)
                piece.ShowDigit(rate);
        }
    }
}
