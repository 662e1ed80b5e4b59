using Vialbloom.Bench;

switch (args)
{
    case []:
        Speed.Report();
        return 0;
    case ["screenshots", var folder, .. var only]:
        Screenshots.TakeAll(folder, only);
        return 0;
    default:
        Console.Error.WriteLine("""
            With no arguments, measures frames, start-up and memory. Otherwise:
              screenshots FOLDER [SCENE ...]   draws every screen and animation
            """);
        return 2;
}
