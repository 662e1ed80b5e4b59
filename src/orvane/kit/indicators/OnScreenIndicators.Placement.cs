/*
 * Works out, for each tracked target every late frame, whether its indicator shows and where.
 * Place tests the target against the viewport, fires the entry's callbacks and picks the point to
 * mark, which Project may move ahead along the target's path. Pose then turns that point into a
 * clamped canvas position, rotation and scale. The entry's flags carry state between frames, so
 * NoteOnScreen must run before Pose reads wasOnScreen.
 */
namespace OVGameplay;

public partial class OnScreenIndicators
{
    private const int MAX_ITERATIONS = 1000;
    private const float SCALE_SPEED = 0.05f;
    private const float MOVE_SPEED = 0.005f;
    private const float DOUBLE_SCREEN_SIZE = 2;

    private static bool IsOnScreen(Vector3 point, Camera camera) =>
        camera.WorldToViewport(point) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };

    /// <summary>
    /// Returning the goal within reach prevents overshoot and keeps Normalize from getting a zero
    /// vector.
    /// </summary>
    private static Vector3 MoveToward(Vector3 from, Vector3 goal, float reach) =>
        Vector3.Distance(from, goal) <= reach ? goal : from + Vector3.Normalize(goal - from) * reach;

    /// <returns>False when the indicator has no place in this frame.</returns>
    private bool Place(OnScreenIndicatorTargetData entry, Camera camera)
    {
        var point = entry.target.Transform.Position;
        if (IsOnScreen(point, camera))
        {
            entry.NoteOnScreen();
            if (!entry.forceShowOnScreen && !m_clearOnScreenExit)
                return false;
        }
        else
        {
            point = m_projectDirection ? Project(entry, camera) : point;
            entry.NoteOffScreen();
            if (m_clearOnScreenExit && entry.onceOnScreen)
                return false;
        }
        Pose(entry.indicator.Transform, camera.WorldToViewport(point).XY(), glides: !entry.wasOnScreen);
        entry.wasOnScreen = false;
        return true;
    }

    private Vector3 Project(OnScreenIndicatorTargetData entry, Camera camera)
    {
        // A found point is kept, even if the target turns, until the target is next on screen.
        if (entry.projectionCalculated)
            return entry.projectedPosition;
        var step = entry.target.Transform.Forward * m_projectionStep;
        entry.projectedPosition = entry.target.Transform.Position;
        for (int count = 1; count <= MAX_ITERATIONS && !entry.projectionCalculated; count++)
        {
            entry.projectedPosition += step;
            // The last step never counts as found, so a search that runs out is repeated next
            // frame.
            entry.projectionCalculated = count < MAX_ITERATIONS && IsOnScreen(entry.projectedPosition, camera);
        }
        return entry.projectedPosition;
    }

    private void Pose(Transform indicator, Vector2 viewportPoint, bool glides)
    {
        var offCentre = viewportPoint - new Vector2(0.5f);
        var room = ((CanvasRect)Transform.Parent!).Size;
        // Floored at zero, since a buffer over half the canvas would put Clamp's minimum above its
        // maximum.
        var limit = Vector2.Max(room / 2 - new Vector2(m_edgeBuffer), Vector2.Zero);
        var goal = Vector2.Clamp(offCentre * room, -limit, limit);

        float reach = m_moveSpeedScaled * (m_framerateIndependent ? Clock.Delta : 1);
        indicator.LocalPosition = glides ? MoveToward(indicator.LocalPosition, goal.WithZ(0), reach) : goal.WithZ(0);
        if (m_rotate)
            indicator.LocalRotation = Rotations.Euler(0, 0, Vector2.UnitY.AngleSigned(goal));
        if (m_scaleWithDistance)
        {
            // With scales 1 to 2, an offset of 0.5 gives shrink 1 and scale 2; 0.75 gives 1.5; 1
            // or more gives 1.
            float shrink = (m_maxScale - m_minScale) * DOUBLE_SCREEN_SIZE * offCentre.Length();
            var scale = new Vector3(m_minScale + m_maxScale - Math.Max(m_minScale, Math.Min(shrink, m_maxScale)));
            indicator.LocalScale = glides ? MoveToward(indicator.LocalScale, scale, SCALE_SPEED) : scale;
        }
    }
}
