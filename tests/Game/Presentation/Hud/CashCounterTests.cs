/*
 * Counts the cash display up from 400M to 472.52M, once for each language, and checks on each of
 * 40 frames that the amount neither overflows, shrinks below its smallest size nor runs into the
 * plus button. The frames are stepped one by one because a fault may show only midway, while the
 * figure is swollen.
 */
using CountingHouse.App.Settings;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Presentation.Hud.Resources;
using CountingHouse.Game.World.Features;
using CountingHouse.Harness;

namespace CountingHouse.Tests.Game.Presentation.Hud;

public sealed class CashCounterTests
{
    public static TheoryData<Language> Languages => [.. Enum.GetValues<Language>()];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Seven_characters_of_cash_counting_up_keep_the_smallest_size_and_stay_off_the_plus(Language language)
    {
        using var game = new GameHarness { StartingPoint = StartingPoint.AfterTutorial };
        // The language is stored before Play, so the game starts up in it.
        game.Loop.Preferences.SetInt(StoredSettingsService.StoredSettingsKeys.Language, (int)language);
        game.Play();
        // The plus needs the shop unlocked, and without it there would be nothing to run into.
        foreach (var feature in game.Get<IFeatureUnlockCollectionModel>().All)
            feature.Unlock();
        game.Currency(CurrencyType.Cash).SetAmount(400e6);
        game.Run(1);
        var counter = game.FindAll<ResourcesHudView>().Find(view => view.CurrencyType == CurrencyType.Cash)!;
        var (amount, plus) = (counter.Amount.Text, (Widget)counter.PlusButton.Node);

        // It swells as it counts, and the amounts on the way are as long as the last.
        game.Currency(CurrencyType.Cash).SetAmount(472.52e6);
        var longest = 0;
        for (var frame = 0; frame < 40; frame++)
        {
            game.Step();
            longest = Math.Max(longest, amount.PlainText.Length);
            Assert.False(amount.Overflows, amount.PlainText);
            Assert.True(
                amount.FittedFontSize >= ResourcesHudView.SmallestAmountSize,
                $"{amount.PlainText} at {amount.FittedFontSize}"
            );
            Assert.True(
                amount.Widget.ScreenRect.Right <= plus.ScreenRect.Left,
                $"{amount.PlainText} reaches {amount.Widget.ScreenRect.Right} by the plus at {plus.ScreenRect.Left}"
            );
        }
        // "472.52M" has seven characters, and the longest text seen on the way must have seven
        // too.
        Assert.Equal(("472.52M", 7), (amount.PlainText, longest));
    }
}
