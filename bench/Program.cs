using Vialbloom.Bench;

const string HELP = """
    With no arguments, measures frames, start-up and memory. Otherwise:
      screenshots FOLDER [SCENE ...]   draws every screen and animation
      soak [MOVES] [SEED]              plays wildly, and checks that all adds up and nothing gets stuck
      leaks [MOVES]                    weighs memory and counts live objects over one long run
      kills [COUNT]                    kills a process that is playing and saving, and checks each next launch and its books
      help                             shows this
    """;

switch (args)
{
    case []:
        Speed.Report();
        return 0;
    case ["screenshots", var folder, .. var only]:
        Screenshots.TakeAll(folder, only);
        return 0;
    case ["soak", .. var numbers]:
        LongSoak.Play(moves: Number(numbers, 0, 100_000), seed: Number(numbers, 1, 0));
        return 0;
    case ["leaks", .. var numbers]:
        LongSoak.Weigh(moves: Number(numbers, 0, 10_000));
        return 0;
    case ["kills", .. var numbers]:
        Kills.Run(count: Number(numbers, 0, 200));
        return 0;
    case [Kills.VICTIM, var folder, var seed]:
        Kills.PlayUntilKilled(folder, int.Parse(seed));
        return 0;
    case ["help"]:
        Console.Out.WriteLine(HELP);
        return 0;
    default:
        Console.Error.WriteLine(HELP);
        return 2;
}

static int Number(string[] numbers, int index, int fallback) => index < numbers.Length ? int.Parse(numbers[index]) : fallback;
