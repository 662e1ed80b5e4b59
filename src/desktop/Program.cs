/*
 * Plays the game, and exits with 1 when a LaunchException refuses the start.
 */
using Vialbloom.Desktop;

try
{
    Launcher.Play(DesktopSettings.Load());
    return 0;
}
catch (LaunchException refusal)
{
    Console.Error.WriteLine($"{Launcher.NAME} cannot start: {refusal.Message.ReplaceLineEndings(" ")}");
    return 1;
}
