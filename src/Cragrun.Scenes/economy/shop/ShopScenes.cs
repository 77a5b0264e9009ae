namespace Cragrun.Scenes;

/// <summary>The shops' scenes and templates, and the show that goes with a purchase.</summary>
internal static class ShopScenes
{
    private const int MostFlyingIcons = 18;

    public static void Register(Catalog catalog)
    {
        catalog.Scene(ShopWindowModel.Scene, ShopWindowScene.Build);
        catalog.Template(PremiumShopController.Template, PremiumShopPane.Build);
        catalog.Template(PremiumShopController.RechargeTemplate, PremiumShopRows.BuildRecharge);
        foreach (var cells in Enumerable.Range(1, PremiumShopItemLine.MostCells))
            catalog.Template(PremiumShopItemLine.Template(cells), root => PremiumShopRows.Build(root, cells));

        catalog.Template(GoodsFlight.Template, BuildFlight);
        catalog.Template(CarReveal.Template, BuildReveal);
    }

    private static void BuildFlight(SceneObject root)
    {
        root.AsCanvas(CanvasOrder.Tips);
        root.Add(new GoodsFlight
        {
            Icons = [.. Enumerable.Range(0, MostFlyingIcons).Select(_ => root.Icon("coin", 58).Anchored(Anchor.BottomLeft).Inactive())],
        });
    }

    private static void BuildReveal(SceneObject root)
    {
        root.AsCanvas(CanvasOrder.System).Veil().Color = Ink.Night;
        root.Shine(980).PoppingIn();
        var cars = root.Row(spacing: 30).At(0, 10).PoppingIn(0.1f);
        var reveal = root.Add(new CarReveal { Pictures = [Car(), Car()] });
        // The confetti falls behind the title and the texts, so that it never covers a letter.
        root.Particles(Flourishes.Confetti).Anchored(Anchor.Top, 0, 20);
        root.Ribbon("NEW CAR!", 520).Holder().At(0, 256).PoppingIn();
        root.Caption("See you in the garage!", 28, 800).At(0, -188);

        // The button comes late, so that the click that bought the car cannot dismiss it.
        var done = root.Button("OK", reveal.Close).AsMain().At(0, -266);
        done.Owner.With(new PushBtn()).PoppingIn(0.6f);
        root.RoundButton("close", reveal.Close, Tone.Red, 64).Anchored(Anchor.TopRight, -50, -50)
            .WithHotkey(Key.Escape).Owner.Add<PushBtn>();

        Image Car() => cars.Picture("car_icon_0", 520, 354).Inactive();
    }
}
