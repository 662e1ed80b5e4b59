namespace Vialbloom;

/// <summary>What a booster is called, how it looks and what it costs. The three texts are localisation keys.</summary>
public sealed class BoosterData
{
    public required string clientId;
    public required string boosterName;
    public required string description;
    public required string ftueDescr;
    public required Sprite icon;
    public required Sprite lockedIcon;

    /// <summary>It is aimed at a bottle, on the target pop-up.</summary>
    public bool showScreen;

    public long initialValue;
    public long increaseValue;

    /// <summary>The price stops rising after <see cref="maxLevel"/> steps.</summary>
    public bool isCapped;

    public int maxLevel;

    public string BoosterName => Orvane.GetLocalisedText(boosterName);
}
