using Vialbloom.Desktop;

try
{
    Vialbloom.Desktop.DesktopApp.Play(DesktopSettings.Load());
    return 0;
}
catch (LaunchException refusal)
{
    Console.Error.WriteLine($"{Vialbloom.Desktop.DesktopApp.NAME} cannot start: {refusal.Message.ReplaceLineEndings(" ")}");
    return 1;
}
