namespace OVGameplay;

// Ghosts are written to the data folder and read from the catalogue: one can be played once it has been built into the app.
public partial class GhostManager
{
    public const string STORE_PATH = "GhostData/";
    public const string FILE_EXTENSION = ".bytes";

    private const string CANNOT_CREATE = "\n Cannot create file.";
    private const string CANNOT_WRITE = "\n Cannot write to file.";

    private List<GhostData> m_loadedGhostFiles = [];

    public enum CompareType
    {
        TIME,
        FRAMES,
        RANDOM,
    }

    private static string Folder => Path.Combine(App.DataFolder, "Resources/GhostData/");

    /// <summary>The fastest first.</summary>
    public static int CompareByTime(GhostData first, GhostData second) => first.m_recordingTime.CompareTo(second.m_recordingTime);

    /// <summary>The one with most frames first.</summary>
    public static int CompareByFrames(GhostData first, GhostData second) => second.m_frames.Count.CompareTo(first.m_frames.Count);

    public static string GhostFileName(string id, int ghostNum) =>
        Logged(FormattableString.Invariant($"Track_l{id}_g{ghostNum}"));

    /// <summary>Whether that ghost is built into the app.</summary>
    public static bool GhostFileExists(string id, int ghostNum) =>
        Resources.Load<object>(Logged(STORE_PATH + GhostFileName(id, ghostNum))) is not null;

    /// <summary>The name with the lowest number that is neither built in nor on the disk.</summary>
    public string NextFileName(string id) =>
        GhostFileName(
            id, FirstNumber(number => !GhostFileExists(id, number) && !App.Files.Exists(PathOf(GhostFileName(id, number)))));

    /// <summary>The number of built-in ghosts up to the first gap.</summary>
    public int FileCount(string id) => FirstNumber(number => !GhostFileExists(id, number));

    /// <summary>Loads a level's ghosts in place of those loaded before, and puts them in order.</summary>
    /// <returns>How many could be read.</returns>
    public int BuildFileNamesForLevel(string levelID, CompareType compareType)
    {
        m_loadedGhostFiles =
        [
            .. Enumerable.Range(0, FileCount(levelID))
                .Select(number => LoadGhostData(GhostFileName(levelID, number)))
                .OfType<GhostData>(),
        ];
        if (compareType == CompareType.TIME)
            m_loadedGhostFiles.Sort(CompareByTime);
        else if (compareType == CompareType.FRAMES)
            m_loadedGhostFiles.Sort(CompareByFrames);
        else if (compareType == CompareType.RANDOM)
            m_loadedGhostFiles.Shuffle();
        return m_loadedGhostFiles.Count;
    }

    public int GetNumLoadedRecordings() => m_loadedGhostFiles.Count;

    public GhostData? GetGhostData(int index) => m_loadedGhostFiles.ElementAtOrDefault(index);

    public GhostData? GetAndRemoveGhostData(int index)
    {
        var ghost = GetGhostData(index);
        if (ghost is not null)
            m_loadedGhostFiles.RemoveAt(index);
        return ghost;
    }

    /// <summary>Reads a built-in ghost; null, with an error in the log, when it is missing or unreadable.</summary>
    public GhostData? LoadGhostData(string fileName)
    {
        var ghost = Resources.Load<ResourceFile>(STORE_PATH + fileName) is { } file ? GhostData.FromJson(file.Text) : null;
        if (ghost is null)
            Log.Error(STORE_PATH + fileName + "\n Cannot open file.");
        return ghost;
    }

    private static string PathOf(string fileName) => Folder + fileName + FILE_EXTENSION;

    private static int FirstNumber(Func<int, bool> isFree) => Enumerable.InfiniteSequence(0, 1).First(isFree);

    private static string Logged(string text)
    {
        Log.Debug(text);
        return text;
    }

    /// <summary>Leaves a whole ghost or none. An empty file comes first, to tell a refusal from a failed write.</summary>
    private static void Write(GhostData ghost)
    {
        string path = Logged(PathOf(ghost.m_fileName));
        string unfinished = FileSystemExtensions.TemporaryOf(path);
        bool created = false;
        try
        {
            byte[] json = ghost.ToJson();
            if (FileStatus.WhyNotWritable(path, json.Length) is { } reason)
                throw new IOException(reason);
            App.Files.Write(unfinished, []);
            created = true;
            App.Files.Write(unfinished, json);
            App.Files.Move(unfinished, path);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Error(exception.Message + (created ? CANNOT_WRITE : CANNOT_CREATE));
            App.Files.Attempt(files => files.Delete(unfinished));
        }
    }

    private void Save(string id)
    {
        if (id.AsSpan().ContainsAny("/\\:") || id.AsSpan().ContainsAny(Path.GetInvalidFileNameChars()))
        {
            Log.Error($"The id \"{id}\" cannot be part of a file name.{CANNOT_CREATE}");
            return;
        }
        Write(new GhostData
        {
            m_fileName = NextFileName(id),
            m_recordingTime = m_finishingTime,
            m_frameRate = m_frameRate,
            m_frames = m_ghostDataList.ConvertAll(frame => frame with { metadata = frame.metadata ?? [] }),
        });
    }
}
