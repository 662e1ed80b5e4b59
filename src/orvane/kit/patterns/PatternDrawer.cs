namespace OVGameplay;

/// <summary>Shows each position movement on its object as a straight line.</summary>
public class PatternDrawer : LineDrawer
{
    protected override void OnFirstFrame()
    {
        foreach (var movement in SceneObject.Components.OfType<PatternMovement>())
        {
            if (movement.PatternType != PatternMovement.TYPE.POSITION || SpawnLine() is not { } line)
                continue;
            line.Points.Clear();
            line.Points.AddRange(movement.Initial, movement.End);
        }
    }
}
