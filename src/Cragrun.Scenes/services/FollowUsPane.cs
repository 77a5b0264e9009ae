namespace Cragrun.Scenes;

/// <summary>
/// The follow-us pane: a card for each network that has an address. Like the map's other panes it has no banner, since the top bar
/// names it, and it lies on the map's tint, which keeps the top bar clear.
/// </summary>
internal static class FollowUsPane
{
    private const int Prize = 500;

    public static void Build(SceneObject root)
    {
        var frame = new PaneFrame(root.AsSheet().Sheet("Window"), 860, 420);
        var cards = frame.Body.Row(spacing: 20);
        root.Add(new SubscribeController
        {
            _gameObj = frame.Body.Parent!,
            _btnClose = frame.Body.RoundButton("close", tone: Tone.Red, size: 64).Anchored(Anchor.TopRight, -14, -14).WithHotkey(Key.Escape),
            _btnShow = root.RoundButton("friends", size: 64).Anchored(Anchor.Left, 60),
            _anim = frame.Animator,
            YouTube = Offer(cards, "YOUTUBE", "channel"),
            FaceBook = Offer(cards, "FACEBOOK", "friends"),
            Instagram = Offer(cards, "INSTAGRAM", "camera"),
        });
    }

    private static SubscribeController.Offer Offer(SceneObject row, string network, string icon)
    {
        var card = row.Card(256, 340);
        card.Value(network, 30, 226).At(0, 130);
        card.Icon(icon, 110).At(0, 46);
        var prize = card.Counter("coin", 160);
        prize.Owner.Parent!.At(0, -44);
        var follow = card.Button("FOLLOW", width: 232).At(0, -116);
        var check = card.Icon("check", 72).At(0, -116).Owner;
        card.Add(new ClaimedPrize(prize.Owner.Parent!, check));
        return new SubscribeController.Offer(card, follow, check, prize, Prize);
    }
}
