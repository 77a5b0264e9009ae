namespace Cragrun.Scenes;

/// <summary>The follow-us pane: a card for each network that has an address.</summary>
internal static class FollowUsPane
{
    private const int Prize = 500;

    public static void Build(SceneObject root)
    {
        var window = new SkinWindow(root.AsSheet().Sheet("Window"), "FOLLOW US", 860, 470).OpenWhenActive();
        var cards = window.Body.Row(spacing: 24).At(0, -14);
        root.Add(new SubscribeController
        {
            _gameObj = window.Root,
            _btnClose = window.CloseButton(),
            YouTube = Offer(cards, "YOUTUBE", "channel"),
            FaceBook = Offer(cards, "FACEBOOK", "friends"),
            Instagram = Offer(cards, "INSTAGRAM", "camera"),
        });
    }

    private static SubscribeController.Offer Offer(SceneObject row, string network, string icon)
    {
        var card = row.Card(240, 340);
        card.Value(network, 30, 210).At(0, 130);
        card.Icon(icon, 110).At(0, 46);
        var prize = card.Counter("coin", 160);
        prize.Owner.Parent!.At(0, -44);
        var follow = card.Button("FOLLOW", width: 200).At(0, -116);
        return new SubscribeController.Offer(card, follow, card.Icon("check", 72).At(0, -116).Owner, prize, Prize);
    }
}
