namespace OVGameplay;

/// <summary>A game's results area, which its own tournament manager hands the competitors to.</summary>
public interface ITournamentResultsArea<T>
{
    void HandleNonPlayerObjects(List<T> objects);

    void HandlePlayerObject(T player);
}
