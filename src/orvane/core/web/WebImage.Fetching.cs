namespace OVCore.Utils;

public static partial class WebImage
{
    public const int MAX_IO_OPERATIONS_PER_FRAME = 5;

    private const string NOT_AN_IMAGE = "not an image";
    private const string TOO_LARGE = "too large to draw";

    private static readonly PerRun<int> s_IO_OperationsCounter = new();

    private static string CacheFile(ulong key) => Path.Combine(App.CacheFolder, $"CACHE{key}");

    private static IEnumerable<Wait> Fetch(string url, ulong key, float requestTimeout)
    {
        string path = CacheFile(key);
        if (App.Files.IsReadable(path) && IsFresh(App.Files.LastWritten(path)))
        {
            yield return Wait.For(TakeTurnAtDisk());
            if (Read(path) is { } cached)
            {
                Succeed(url, key, cached);
                yield break;
            }
        }
        yield return Wait.For(Download(url, key, requestTimeout));
    }

    private static IEnumerable<Wait> Load(string path, ulong key)
    {
        yield return Wait.For(TakeTurnAtDisk());
        if (Read(path) is { } texture)
            Succeed(path, key, texture);
        else
            Fail(path, NOT_AN_IMAGE);
    }

    private static IEnumerable<Wait> Download(string url, ulong key, float requestTimeout)
    {
        var download = new TimedDownload(url, requestTimeout);
        var call = download.Call;
        yield return Wait.For(download.Finish(() => ReportProgress(url, new ProgressResponse(call.Progress, call.IsDone))));

        if (download.TimedOut)
        {
            Fail(url, "timeout");
        }
        else if (!call.IsSuccess)
        {
            Fail(url, call.Error ?? $"HTTP {call.Status}");
        }
        else if (Decode(url, call.Body) is not { } texture)
        {
            Fail(url, BitmapFile.SizeOf(call.Body) is null ? NOT_AN_IMAGE : TOO_LARGE);
        }
        else
        {
            Succeed(url, key, texture);
            yield return Wait.For(TakeTurnAtDisk());
            App.Files.Attempt(files => files.Replace(CacheFile(key), call.Body));
        }
    }

    private static bool IsFresh(DateTimeOffset written) =>
        TimeUtils.AgeOf(written.ToUnixTimeMilliseconds(), TimeUtils.GetEpochTimeMills()) < CacheTimeout * 1000;

    /// <summary>Waits for a frame that has room for another read or write.</summary>
    private static IEnumerable<Wait> TakeTurnAtDisk()
    {
        while (s_IO_OperationsCounter.Value >= MAX_IO_OPERATIONS_PER_FRAME)
            yield return Wait.NextFrame;
        s_IO_OperationsCounter.Value++;
        CoroutineHelper.Run(EndTurnWithFrame());

        static IEnumerable<Wait> EndTurnWithFrame()
        {
            yield return Wait.EndOfFrame;
            s_IO_OperationsCounter.Value--;
        }
    }

    private static Sprite? Read(string path)
    {
        byte[] bytes = [];
        App.Files.Attempt(files => bytes = files.Read(path));
        return Decode(path, bytes);
    }

    /// <returns>Null for a file that is no picture, or one that claims too many pixels to be drawn.</returns>
    private static Sprite? Decode(string name, byte[] bytes) =>
        BitmapFile.SizeOf(bytes) is { } size && BitmapFile.IsDrawable(size) ? Sprite.FromBitmap(name, bytes, size) : null;
}
