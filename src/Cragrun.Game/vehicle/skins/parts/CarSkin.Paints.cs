namespace Cragrun.Game;

public abstract partial class CarSkin
{
    /// <summary>A car's decal. Each model names its decals in its own way, after the paint, the armour over it and the damage.</summary>
    public sealed class Paints
    {
        public const int None = -1;

        private const int LastPaint = 3;
        private const int ClassedEndingLength = 5;
        private const int DefenderTearOffset = 3;

        public SpriteRenderer? PaintsSprites { get; set; }

        /// <summary>The number of the car that wears the decal, which chooses the naming.</summary>
        public int Car { get; set; } = Cars.Starter;

        /// <summary>The damage degree written into decal names.</summary>
        public int rate { get; set; }

        /// <summary>Puts on a decal of this car's own model.</summary>
        public void SetSprite(int Paintstipe, int bodytype)
        {
            if (Paintstipe == None || !PaintsSprites.Exists())
                return;

            PaintsSprites.IsEnabled = true;
            var name = Car switch
            {
                Cars.Predator => PredatorName(Paintstipe, bodytype),
                Cars.Defender => $"carDef_decal{Paintstipe + 1}_tear{DefenderTear(bodytype)}_dmg{rate}",
                Cars.Rhino => $"carRhino_decal{Paintstipe + 1}_tear{RhinoTear(Paintstipe, bodytype)}_dmg{rate}",
                _ => ClassedName(PaintsSprites, Paintstipe, bodytype),
            };
            if (Car == Cars.Rhino)
                ShowResource(PaintsSprites, name!);
            else if (name is not null)
                PaintsSprites.Show(name);
        }

        public void SetSpriteDefender(int Paintstipe, int bodytype) => SetSprite(Paintstipe, bodytype);

        public void SetSpritePredator(int Paintstipe, int bodytype) => SetSprite(Paintstipe, bodytype);

        /// <summary>A decal loaded by name: one that isn't there leaves the decal without a drawing, not showing the last one.</summary>
        private static void ShowResource(SpriteRenderer decal, string name)
        {
            decal.Sprite = Art.Find(name);
            if (decal.Sprite is null)
                Log.Warning($"There is no car sprite \"{name}\".");
        }

        private static string ClassedName(SpriteRenderer decal, int paint, int bodyType)
        {
            var bodyClass = bodyType switch { <= 1 => bodyType, <= 4 => 1, _ => 2 };
            var ending = $".{Math.Clamp(paint, 0, LastPaint)}.0";
            var name = decal.NameEndingIn($"{bodyClass}{ending}", ClassedEndingLength);
            return Art.Has(name) ? name : decal.NameEndingIn($"0{ending}", ClassedEndingLength);
        }

        // The number is negative on light armour, and cultures differ in their minus sign.
        private static string DefenderTear(int bodyType) => FormattableString.Invariant($"{bodyType - DefenderTearOffset}");

        private static string RhinoTear(int paint, int bodyType) => (paint, bodyType) switch
        {
            (0, >= 2 and <= 4) => "3-5",
            (3, 2 or 3) => "3-4",
            (3, 4 or 5) => "5-6",
            _ => $"{bodyType + 1}",
        };

        private string? PredatorName(int paint, int bodyType)
        {
            var tear = (paint, bodyType) switch
            {
                (0 or 3, > 2) => "3-7",
                (1 or 2, > 1) => "2-7",
                _ => $"{bodyType + 1}",
            };
            return paint is >= 0 and <= LastPaint ? $"carPred_decal{paint + 1}_tear{tear}_dmg{rate}" : null;
        }
    }
}
