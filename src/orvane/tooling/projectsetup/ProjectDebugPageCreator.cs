using OVCore.Utils;

/// <summary>Marks where a project's debug page belongs, with no behaviour of its own.</summary>
public class ProjectDebugPageCreator : BaseBehaviour;
