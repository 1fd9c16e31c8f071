using CountingHouse.Game.Actors.Components;

namespace CountingHouse.Game.Actors.Behaviour.Callers;

/// <summary>Behaviour too simple for a tree.</summary>
public interface IScriptedBehaviour<T>
{
    void RunFor(T dto, Action<T> onComplete);
}

/// <param name="DurationSeconds">May change while the call runs.</param>
public readonly record struct MarketingOfficeWorkerBehaviourDto(
    IActor Worker,
    IReadOnlyReactiveProperty<double> DurationSeconds
);

public interface IMarketingOfficeWorkerBehaviour : IScriptedBehaviour<MarketingOfficeWorkerBehaviourDto>;

/// <summary>One telephone call.</summary>
public sealed class MarketingOfficeWorkerBehaviour : AbstractDisposableFeature, IMarketingOfficeWorkerBehaviour
{
    public void RunFor(MarketingOfficeWorkerBehaviourDto dto, Action<MarketingOfficeWorkerBehaviourDto> onComplete)
    {
        var call = new CompositeDisposer().AddTo(Disposer);
        var progress = dto.Worker.Require<IProgressActorComponent>();
        var (isOver, isLaterFrame) = (false, false);

        // The next call begins in onComplete, so even the shortest must wait for another frame.
        progress.IsActive.IfSwitchedToFalse().Subscribe(_ => Note(ref isOver)).AddTo(call);
        Frames.Next().Subscribe(_ => Note(ref isLaterFrame)).AddTo(call);
        dto.DurationSeconds.SkipValueOnSubscribe().Subscribe(progress.ChangeDuration).AddTo(call);
        progress.Start(dto.DurationSeconds.Value);

        void Note(ref bool condition)
        {
            condition = true;
            if (!isOver || !isLaterFrame)
                return;
            call.Dispose();
            onComplete(dto);
        }
    }
}
