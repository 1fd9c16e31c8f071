using CountingHouse.Engine.Audio;
using CountingHouse.Game.Shell.Toasts;
using CountingHouse.Harness;

namespace CountingHouse.Tests.Game.Shell;

public sealed class ToastTests
{
    [Fact]
    public void A_toast_sounds_shows_for_five_seconds_and_goes()
    {
        using var game = GameHarness.Start();
        var played = new List<Playback>();
        AudioSystem.Current.Started += played.Add;

        game.Get<IInGameNotificationModel>().Show(InGameNotificationType.IdleCashBonus, "Bonus!");
        game.Run(1);

        Assert.Equal("Notification", played[^1].Clip.Name);
        var toast = Assert.Single(game.FindAll<InGameNotificationItemView>());
        Assert.True(toast.Node.IsActiveInHierarchy);
        Assert.Equal("Bonus!", toast.Text.Text);
        game.Run(4);
        Assert.True(toast.Node.IsActiveInHierarchy);
        game.Run(1);
        Assert.Empty(game.FindAll<InGameNotificationItemView>());
    }
}
