/*
 * Builds an event from the current game state and hands it to Umbrella's analytics, for subclasses
 * that supply the name and extra values.
 */
using OVAnalytics.Analytics;

namespace Vialbloom;

/// <summary>Sends one kind of analytics event at once. Its first two numbers are the player's level and experience.</summary>
public abstract class GameEventSender : Component
{
    protected static AnalyticMangerVialbloom Holder => AnalyticMangerVialbloom.Instance;

    /// <summary>
    /// Gives 0 while there is no grid, so an event can go out without a board.
    /// </summary>
    protected static int EmptyCells => GameManager.Instance.Grid?.GetEmptyCount() ?? 0;

    protected static void Send(string eventName, string? text = null, bool? flag = null, params int[] numbers)
    {
        var gameEvent = new GenericEvent();
        gameEvent.SetEventName(eventName);
        // The caller's numbers start at slot 2: [30, 5] at level 4 with 120 experience gives [4,
        // 120, 30, 5].
        int[] slots = [GameManager.Instance.Level, GameManager.Instance.XP, .. numbers];
        foreach (var (slot, number) in slots.Index())
            gameEvent.SetIntParam(slot, number);
        if (text is not null)
            gameEvent.SetStringParam(0, text);
        if (flag is { } value)
            gameEvent.SetBoolParam(0, value);

        Umbrella.Analytics.CloseEventWithKey<GenericEvent>(Umbrella.Analytics.AddEventWithKey(gameEvent));
    }
}
