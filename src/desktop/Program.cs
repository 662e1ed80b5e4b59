using Vialbloom.Desktop;

try
{
    DesktopApp.Play(DesktopSettings.Load());
    return 0;
}
catch (LaunchException refusal)
{
    Console.Error.WriteLine($"{DesktopApp.NAME} cannot start: {refusal.Message.ReplaceLineEndings(" ")}");
    return 1;
}
