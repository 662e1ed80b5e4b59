using OVAudio;
using OVCore;
using OVGameplay;
using Vialbloom.Content;

namespace Tests.Foundations;

/// <summary>The small pieces from which these tests put their scenes together.</summary>
internal static class Rig
{
    public static T Spawn<T>(T component) where T : Component => new SceneObject(typeof(T).Name).Spawn().Add(component);

    public static BaseBank Bank(long money = 0)
    {
        var bank = Spawn(new LocalBank());
        bank.AddMoney(money, null, null);
        return bank;
    }

    /// <summary>A square on the root canvas that takes presses.</summary>
    public static SceneObject Tile(string name, float x, params IReadOnlyList<ScenePart> parts) =>
        Ui.Box(name, [new Image { TakesPointer = true }, .. parts]).Sized(200, 200).Shifted(x, 0)
            .Spawn(Umbrella.Core.GetCanvas()!.Transform);

    public static AudioClipReference Sound(string name) => new(new AudioClip(name, 5, _ => { }));

    /// <summary>The names of the clips that start from now on.</summary>
    public static List<string> Listen()
    {
        List<string> heard = [];
        AudioOutput.Started.Add((clip, _) => heard.Add(clip.Name));
        return heard;
    }

    /// <summary>The filled slots of each free-form event of a name: flags, then numbers, then texts.</summary>
    public static IEnumerable<string> Slots(this KitHost kit, string eventName) => kit.EventsNamed(eventName).Select(sent =>
        string.Join(
            ' ', sent.Where(pair => pair.Key.StartsWith("generic_")).OrderBy(pair => pair.Key).Select(pair => pair.Value)));

    public static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(expected.Approximately(actual), $"{actual} is not {expected}");
}
