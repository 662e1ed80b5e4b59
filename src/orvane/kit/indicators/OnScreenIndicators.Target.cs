namespace OVGameplay;

public partial class OnScreenIndicators
{
    /// <summary>A tracked object and its indicator. Each callback is given once at most, the exit only after the entry.</summary>
    public sealed class OnScreenIndicatorTargetData
    {
        public required SceneObject target;
        public required SceneObject indicator;
        public int uniqueId;
        public Vector3 projectedPosition;
        public bool projectionCalculated;
        public bool onceOnScreen;
        public bool onScreenNotified;
        public bool outOfScreenNotified;
        public bool forceShowOnScreen;

        /// <summary>The indicator is next put straight in its place, without gliding there.</summary>
        public bool wasOnScreen = true;

        public bool active = true;
        public Action? EnterScreenCallback;
        public Action? ExitScreenCallback;

        internal void NoteOnScreen()
        {
            (projectionCalculated, wasOnScreen, onceOnScreen) = (false, true, true);
            if (onScreenNotified)
                return;
            onScreenNotified = true;
            EnterScreenCallback?.Invoke();
        }

        internal void NoteOffScreen()
        {
            if (!onScreenNotified || outOfScreenNotified)
                return;
            outOfScreenNotified = true;
            ExitScreenCallback?.Invoke();
        }
    }
}
