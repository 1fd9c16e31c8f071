namespace CountingHouse.Engine.Tweening;

/// <summary>Chainable settings. Callbacks add up; none replaces another.</summary>
public static class TweenOptions
{
    extension<T>(T tween)
        where T : Tween
    {
        public T Eased(Ease ease)
        {
            (tween.Ease, tween.Curve) = (ease, null);
            return tween;
        }

        public T Eased(EaseCurve curve)
        {
            tween.Curve = curve;
            return tween;
        }

        public T Delayed(float seconds)
        {
            tween.Delay = Math.Max(0, seconds);
            return tween;
        }

        /// <summary>Plays <paramref name="times"/> times in all; a negative number never ends.</summary>
        public T Looped(int times = Tween.Forever, LoopType type = LoopType.Restart)
        {
            tween.Loops = times < 0 ? Tween.Forever : Math.Max(1, times);
            tween.LoopType = type;
            return tween;
        }

        /// <summary>Ignores the game's time scale.</summary>
        public T Unscaled()
        {
            tween.IsUnscaled = true;
            return tween;
        }

        /// <summary>Stays alive when it completes, so that it can be restarted.</summary>
        public T Reusable()
        {
            tween.IsReusable = true;
            return tween;
        }

        public T Paused()
        {
            tween.Pause();
            return tween;
        }

        public T LinkedTo(Node node, TweenLink link = TweenLink.Lifetime)
        {
            (tween.Link, tween.LinkKind) = (node, link);
            tween.Watch();
            return tween;
        }

        public T OnUpdate(Action action)
        {
            tween.Updated += action;
            return tween;
        }

        public T OnComplete(Action action)
        {
            tween.Completed += action;
            return tween;
        }

        /// <summary>Runs once, however the tween dies.</summary>
        public T OnKill(Action action)
        {
            tween.Killed += action;
            return tween;
        }
    }
}
