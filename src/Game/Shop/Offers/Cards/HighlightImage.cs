using CountingHouse.Services.RemoteShop.Images;

namespace CountingHouse.Game.Shop.Offers.Cards;

public static class HighlightImage
{
    /// <summary>
    /// Shows the image once it has loaded, for as long as <paramref name="content"/> holds. A load that comes back
    /// after the content was rebuilt, or the card went back to its pool, is released at once and never shown.
    /// </summary>
    public static void Load(IRemoteAsset? asset, Bound<Sprite?> image, ICustomLifecycle content)
    {
        image.Is(null);
        if (asset is null)
            return;
        var current = new BooleanDisposable();
        content.Add(current);
        asset
            .Get()
            .Then(
                loaded =>
                {
                    if (current.IsDisposed)
                    {
                        loaded.Unload();
                        return;
                    }
                    image.Is(loaded.Object);
                    loaded.AddTo(content, () => image.Is(null));
                },
                // A picture that will not load leaves the card without one.
                _ => { }
            );
    }
}
