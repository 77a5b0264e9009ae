/*
 * Mirrors advert events onto four placeholder scene objects: the component registers with the
 * EventManager for each type in Adverts when it starts, switches the matching object as events
 * arrive, and unregisters for the same types when destroyed, so the bus stops calling it.
 */
namespace Cragrun.Game;

/// <summary>Shows stand-in pictures for the adverts that the client event bus announces.</summary>
public sealed class ADManager : Component, IClientEventListener
{
    /// <summary>
    /// Registration and removal both walk this list, so a type handled below but missing here would
    /// not reach the handler.
    /// </summary>
    private static readonly ClientEventType[] Adverts =
    [
        ClientEventType.ShowBanner, ClientEventType.HideBanner, ClientEventType.ShowInter, ClientEventType.ShowVideo,
        ClientEventType.ShowBigNative,
    ];

    public required SceneObject banner;
    public required SceneObject inter;
    public required SceneObject video;
    public required SceneObject bigNative;

    public void OnClientEventHandler(ClientEventType type, object[] param)
    {
        var placeholder = type switch
        {
            ClientEventType.ShowBanner or ClientEventType.HideBanner => banner,
            ClientEventType.ShowInter => inter,
            ClientEventType.ShowVideo => video,
            ClientEventType.ShowBigNative => bigNative,
            _ => null,
        };
        // ShowBanner and HideBanner share one object and differ only in this value; an unmatched
        // type gives null and the assignment is skipped.
        placeholder?.Active = type != ClientEventType.HideBanner;
    }

    protected override void OnStart()
    {
        foreach (var advert in Adverts) EventManager.Instance.RegisterClientEventListener(advert, this);
    }

    protected override void OnDestroy()
    {
        foreach (var advert in Adverts) EventManager.Instance.UnRegisterClientEventListener(advert, this);
    }
}
