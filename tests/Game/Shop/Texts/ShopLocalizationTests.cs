/*
 * Checks that a game text can be looked up in the language the game runs in, here English, and
 * that asking for another one returns false with an empty string and logs one error naming the
 * key.
 */
using CountingHouse.Services.RemoteShop.Texts;

namespace CountingHouse.Tests.Game.Shop.Texts;

public sealed class ShopLocalizationTests
{
    [Fact]
    public void A_game_text_is_given_only_in_the_running_language_and_any_other_is_refused_by_name()
    {
        using var game = GameHarness.Start();
        var texts = game.Get<IShopLocalizationProvider>();

        Assert.True(texts.TryGetLocalized(LocaKeys.Loading, "en", out var english));
        Assert.NotEmpty(english);
        Assert.False(texts.TryGetLocalized(LocaKeys.Loading, "de", out var german));
        Assert.Equal("", german);
        Assert.Equal(
            [$"Can't Localize '{LocaKeys.Loading}'"],
            game.TakeErrors().Select(error => CountingHouse.App.Logging.LogColorizer.Plain(error.Message))
        );
    }
}
