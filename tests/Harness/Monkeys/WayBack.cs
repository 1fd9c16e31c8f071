/*
 * Checks that the bank still works after random play. Prove runs its proofs in a fixed order, and
 * before each one ReturnToBank follows tutorials, presses Escape or taps until the bank stays in
 * view. Steps and proofs both go through perform, so they are noted like other actions. A proof
 * fails by throwing, mostly through Require, which adds what is on screen. The proofs that wait
 * also end when a tutorial begins, since that takes over the game.
 */
using CountingHouse.App.Saving.Files;
using CountingHouse.Game.Actors;
using CountingHouse.Game.Actors.Figures;
using CountingHouse.Game.Actors.Registry;
using CountingHouse.Game.BusinessMode.Switching;
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.Presentation.UserInput;
using CountingHouse.Game.Shell.CloseGame;
using CountingHouse.Game.Shell.Settings;
using CountingHouse.Game.Tutorials;

namespace CountingHouse.Harness.Monkeys;

/// <summary>Proves that a player gets from wherever the monkey has left off back to a working bank, without a restart.</summary>
/// <param name="perform">Carries out an action as one of the monkey's own: noted and checked.</param>
internal sealed class WayBack(GameHarness game, MonkeyHand hand, Action<Func<string>> perform)
{
    /// <summary>
    /// Counts for one return to the bank, not for the whole proof: after 150 steps in vain, the
    /// next check throws.
    /// </summary>
    private const int MaxAttempts = 150;

    /// <summary>
    /// CashArrives expects cash only if at least one of each kind is unlocked.
    /// </summary>
    private static readonly ComponentKind[] NeededToEarn =
    [
        ComponentKind.MarketingDesk,
        ComponentKind.ServiceDesk,
        ComponentKind.CashCart,
        ComponentKind.Vault,
    ];

    private readonly TutorialPlayer _pupil = new(game);

    /// <summary>
    /// The bank is checked first, so the service is not asked for while none is loaded.
    /// </summary>
    private bool IsPanelOpen => game.IsInBank && game.Get<IPanelManagementService>().IsAnyPanelOpen.Value;

    private bool IsInTutorial => game.IsInBank && game.Get<ITutorialModeModel>().IsActive.Value;

    /// <summary>
    /// The settings button stands for the whole HUD: if a press reaches it, nothing lies over it.
    /// </summary>
    private bool IsBankInView =>
        game.IsInBank
        && !IsPanelOpen
        && !IsInTutorial
        && game.FindAll<OpenSettingsPanelView>().Exists(gear => game.CanTap(gear.Node));

    public void Prove()
    {
        game.FrameRate = 15;
        Action[] proofs = [InputAndTimeAreOn, BackKeyWorks, CameraMoves, CartsAreAlive, GameIsSaved, CashArrives];
        foreach (var proof in proofs)
        {
            // The bank goes on, and may bring up something new at any time.
            ReturnToBank();
            perform(() =>
            {
                // The method's name goes into the report, as in "proved that CameraMoves", so
                // renaming a proof changes the text.
                proof();
                return $"proved that {proof.Method.Name}";
            });
        }
    }

    private void ReturnToBank()
    {
        for (var attempt = 1; !StaysInView(); attempt++)
        {
            Require(attempt <= MaxAttempts, $"There is no way back to the bank ({WhyNotInView()}).");
            // A for loop has one variable for all its rounds, so the lambda gets a copy that later
            // rounds leave alone.
            var step = attempt;
            perform(() => StepBack(step));
        }
    }

    /// <summary>
    /// Looks twice, 0.6 seconds apart, so that a panel about to open is not missed. The time passes
    /// even if the first look fails, which gives the last step time to take effect.
    /// </summary>
    private bool StaysInView()
    {
        var wasInView = IsBankInView;
        game.Run(0.6);
        return wasInView && IsBankInView;
    }

    /// <summary>
    /// Runs on each attempt, not just the last, because the message is built before Require looks
    /// at its condition. So it must only read, and cope with whatever state the game is in. The
    /// order matters: the later questions need a loaded bank.
    /// </summary>
    private string WhyNotInView()
    {
        if (!game.IsInBank)
            return "no bank is loaded";
        if (IsPanelOpen || IsInTutorial)
            return IsPanelOpen ? "a panel is open" : "a tutorial runs";
        if (game.Get<IBusinessModeSwitchService>().IsInsideBusinessMode.Value)
            return "the business screen hides the HUD, with no panel open";
        var gear = game.FindAll<OpenSettingsPanelView>().FirstOrDefault();
        if (gear is null)
            return "the settings button is missing";
        if (!gear.Node.IsActiveInHierarchy)
            return "the settings button is hidden";
        return $"a press on the settings button lands on {PointerSystem.Current.Raycast(game.PositionOf(gear.Node))?.Path ?? "nothing"}";
    }

    /// <summary>
    /// With a panel open, attempts 1 to 3 press Escape and the 4th taps, for panels that Escape
    /// does not close. With none open it only taps, as Escape in the bare bank would bring up the
    /// offer to close the game.
    /// </summary>
    private string StepBack(int attempt)
    {
        if (IsInTutorial)
        {
            _pupil.PlayUntil(() => !IsInTutorial);
            return "follow the tutorial";
        }
        // Some things want a tap: the notice, a character's lines, a reward.
        if (!IsPanelOpen || attempt % 4 == 0)
            return hand.Tap();
        game.PressKey(Key.Escape);
        return "Escape";
    }

    private void InputAndTimeAreOn()
    {
        var input = game.Get<IUserInputModel>();
        Require(input.IsEnabled.Value && input.ProcessWorldInput.Value, "Input is switched off.");
        Require(game.Loop.Time.Scale == 1, $"Time runs at {game.Loop.Time.Scale}.");
    }

    /// <summary>
    /// Leaves the closing panel open; the return to the bank before the next proof has to get rid
    /// of it.
    /// </summary>
    private void BackKeyWorks()
    {
        game.PressKey(Key.Escape);
        game.Run(0.5);
        Require(game.Shows<CloseGamePanelView>(), "Escape does not offer to close the game.");
    }

    private void CameraMoves()
    {
        var (size, camera) = (game.Loop.Screen.Size, Camera.Main!.Node);
        // Tries points down the middle of the screen, from 3/16 to 12/16 of its height, for one
        // where no widget would catch the drag. First throws if there is none.
        var grip = Enumerable
            .Range(3, 10)
            .Select(row => size * new Vector2(0.5f, row / 16f))
            .First(point => PointerSystem.Current.Raycast(point) is not Widget);
        // The edge of the bank may be in the way of any but one of them.
        Vector2[] directions = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];
        Require(directions.Any(Pans), "Dragging does not move the camera.");

        bool Pans(Vector2 direction)
        {
            var before = camera.Position;
            // A fifth of the screen's width, for the vertical directions too.
            game.Drag(grip, grip + 0.2f * size.X * direction);
            return camera.Position != before;
        }
    }

    /// <summary>
    /// The numbers must be equal, so a cart too many fails as well as one that is lost.
    /// </summary>
    private void CartsAreAlive()
    {
        var (bought, seen) = (Built(ComponentKind.CashCart), game.FindAll<Figure>().Count(each => each.PushesCart));
        Require(bought == seen, $"{bought} carts were bought, and {seen} are there.");
    }

    private void GameIsSaved()
    {
        var path = Path.Combine(game.Platform.DataFolder, DefaultSavegamePathProvider.Filename);
        // A save may well write what is there already, but it always writes a new file.
        if (File.Exists(path))
            File.SetLastWriteTimeUtc(path, DateTime.UnixEpoch);
        // A missing file reports a time in 1601, before the epoch, so the wait also holds until a
        // first save has created it.
        game.RunUntil(() => File.GetLastWriteTimeUtc(path) > DateTime.UnixEpoch || IsInTutorial, 15, "a save");
    }

    private void CashArrives()
    {
        // A bank that lacks one of the kinds cannot earn yet, and passes without a wait.
        if (NeededToEarn.Any(kind => Built(kind) == 0))
            return;
        // The player's own cash will not do: a fortune does not change by a cartload.
        var hasUnloaded = false;
        // A cart has unloaded when its load falls: 40 to 0 counts, 0 to 40 does not. The
        // subscription must stand before the game runs on, or an early fall would be missed.
        using var watch = game.CashHeldBy(ActorType.CashCart)
            .Select(load => load.Pairwise().Where(change => change.Current < change.Previous))
            .Merge()
            .Subscribe(_ => hasUnloaded = true);
        try
        {
            game.RunUntil(() => hasUnloaded || IsInTutorial, 300, "a cart to unload");
        }
        catch (TimeoutException timeout)
        {
            // Adds where the cash is stuck, and keeps the timeout as the inner exception.
            throw new InvalidOperationException($"{timeout.Message} ({DescribeCash()})", timeout);
        }
    }

    /// <summary>Where the cash stands, for a bank that earns nothing.</summary>
    private string DescribeCash()
    {
        var actors = game.Get<IActorResolver>();
        var counts = Enum.GetValues<ActorType>().Select(type => $"{actors.GetResolver(type).All.Count()} {type}");
        var desks = game.CashHeldBy(ActorType.ServiceDeskWorker).Select(cash => cash.Value);
        var carts = game.CashHeldBy(ActorType.CashCart).Select(cash => cash.Value);
        var doing = actors
            .GetResolver(ActorType.CashCart)
            .All.Select(cart =>
                cart.TryGet<Game.Actors.Behaviour.Trees.IDebugBehaviourTreeModel>(out var tree)
                    ? string.Join(">", tree.BehaviourTree.ActiveNodes.Select(node => node.GetType().Name))
                    : "no tree"
            );
        return $"{string.Join(", ", counts)}; desks hold {string.Join(" ", desks)}; carts hold {string.Join(" ", carts)}; carts do {string.Join(" | ", doing)}";
    }

    private int Built(ComponentKind kind) =>
        game.BankComponents.Count(component => component.Kind == kind && component.IsUnlocked.Value);

    /// <summary>
    /// The screen is described only on failure, but callers build their own text each time.
    /// </summary>
    private void Require(bool condition, string otherwise)
    {
        if (!condition)
            throw new InvalidOperationException($"{otherwise} {game.DescribeScreen()}");
    }
}
