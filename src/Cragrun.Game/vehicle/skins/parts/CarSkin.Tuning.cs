namespace Cragrun.Game;

public abstract partial class CarSkin
{
    /// <summary>A car's ram pieces, whose names end in the piece number, the variant and the damage degree.</summary>
    /// <remarks>A car drawn from plain sprites has one piece of each, and picks its degrees of damage from <see cref="Pieces"/>.</remarks>
    public sealed class Tuning
    {
        private const int EndingLength = 3;

        public List<SpriteRenderer> TuningSprites { get; } = [];

        /// <summary>Each piece's sprites by degree of damage, on a car drawn from plain sprites; empty on the others.</summary>
        public List<Damages> Pieces { get; } = [];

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

            if (Pieces.Count == 0)
                piece.Show(piece.NameEndingIn($"{_TuningIndex}{_newTuningIndex}0", EndingLength));

            // A ghost's pieces are see-through, and must stay intangible.
            if (piece.Color.A == 1 && piece.Owner.Find<Collider>() is { } collider)
                collider.IsEnabled = true;
        }

        public void Damage(int rate)
        {
            if (rate is < 0 or > SkinBody.WorstDegree)
                return;

            if (Pieces.Count > 0)
            {
                foreach (var piece in Pieces)
                    piece._img.ShowEntry(piece.Degree(rate));
                return;
            }

            foreach (var piece in TuningSprites)
                piece.ShowDigit(rate);
        }

        /// <summary>A piece of a car drawn from plain sprites, with its sprite for each degree of damage.</summary>
        public sealed class Damages(SpriteRenderer img)
        {
            public SpriteRenderer _img { get; } = img;

            public Sprite? _dmg0 { get; set; }

            public Sprite? _dmg1 { get; set; }

            public Sprite? _dmg2 { get; set; }

            public Sprite? Degree(int degree) => degree switch { 0 => _dmg0, 1 => _dmg1, _ => _dmg2 };
        }
    }
}
