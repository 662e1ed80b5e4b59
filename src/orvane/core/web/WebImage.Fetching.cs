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

        // Anything there that cannot be read is named and moved aside once, rather than passed over at every fetch.
        App.Files.Attempt(files => files.IsReadableOrSetAside(path));
        if (App.Files.IsReadable(path) && IsFresh(App.Files.LastWritten(path)))
        {
            Sprite? cached = null;
            yield return Wait.For(Read(path, read => cached = read));
            if (cached is not null)
            {
                Succeed(url, key, cached);
                yield break;
            }
        }
        yield return Wait.For(Download(url, key, requestTimeout));
    }

    private static IEnumerable<Wait> Load(string path, ulong key)
    {
        Sprite? texture = null;
        yield return Wait.For(Read(path, read => texture = read));
        if (texture is not null)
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
            (string file, var files) = (CacheFile(key), App.Files);
            yield return Wait.For(TakeTurnAtDisk());

            // Off the frame thread, since a picture can be as large as a download; the end of the run waits for it.
            FileWriter.Soon(() => files.Attempt(disk => disk.Replace(file, call.Body)));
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

    /// <summary>Reads a file in its turn, and hands on the picture that it holds, or null.</summary>
    private static IEnumerable<Wait> Read(string path, Action<Sprite?> then)
    {
        yield return Wait.For(TakeTurnAtDisk());
        // On another thread, since a file can be as large as a download.
        var files = App.Files;
        var reading = Task.Run(() =>
        {
            byte[] bytes = [];
            files.Attempt(disk => bytes = disk.Read(path));
            return bytes;
        });
        yield return Wait.Until(() => reading.IsCompleted);
        then(Decode(path, reading.Result));
    }


    /// <returns>Null for a file that is no picture, or one that claims too many pixels to be drawn.</returns>
    private static Sprite? Decode(string name, byte[] bytes) =>
        BitmapFile.SizeOf(bytes) is { } size && BitmapFile.IsDrawable(size) ? Sprite.FromBitmap(name, bytes, size) : null;
}
