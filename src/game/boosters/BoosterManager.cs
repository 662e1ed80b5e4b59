namespace Vialbloom;

/// <summary>Turns the press of a booster into its use, once the board has paused for it.</summary>
public sealed class BoosterManager : Component
{
    public List<Booster> m_boosters = [];

    private readonly Dictionary<string, Booster> m_boosterMap = [];
    private Booster? m_booster;
    private PopUpBoosterScreen? m_boosterPopUp;

    // Boosters are introduced one at a time, since the prompt of a second would cover the button that the first points
    // at: this is the unlock pop-up that is open, and then the booster whose prompt is showing.
    private PopUpBoosterUnlocked? m_announcing;
    private Booster? m_prompted;

    public Booster? GetBooster(string? boosterKey) => m_boosterMap.GetValueOrDefault(boosterKey ?? "");

    public bool IsUnlocked(string? boosterKey) => GetBooster(boosterKey) is { Unlocked: true };

    /// <summary>The price of the next unit; beyond any balance for an unknown key.</summary>
    public long GetCost(string boosterKey) => GetBooster(boosterKey)?.CurrentCost ?? long.MaxValue;

    /// <summary>Asks the board to pause for a booster, buying a unit first if none is held.</summary>
    /// <param name="canDisableButton">False when the press came to nothing.</param>
    public void OnPressed(string boosterKey, out bool canDisableButton)
    {
        canDisableButton = false;

        // The buttons are on the screen a moment before their stage has loaded. The tutorial deals offers of its own,
        // which a shuffle would take away, and begins again from them at the next launch, which would undo any booster.
        if (GameManager.Instance.Grid is not { IsSetUp: true } || GameManager.Instance.FtueManager.IsFtueActive)
            return;
        if (GetBooster(boosterKey) is not { Unlocked: true } booster || PopUpBase.IsHeld(booster))
            return;
        if (booster.EquippedCount <= 0)
            booster.Buy();
        if (booster.EquippedCount <= 0)
            return;

        canDisableButton = true;
        m_booster = booster;
        if (booster == m_prompted)
        {
            booster.SetIntroduced();
            m_prompted = null;
        }
        GameplayEvents.SendBoosterButtonPressed();
    }

    /// <summary>Gives units as a reward, which unlocks a locked booster. An unknown key is ignored.</summary>
    public void AddBooster(string boosterKey, int amount)
    {
        if (GetBooster(boosterKey) is not { } booster)
            return;
        if (!booster.Unlocked)
            booster.Unlock();
        for (int i = 0; i < amount; i++)
            booster.Add();
    }

    /// <summary>
    /// Introduces the first booster that awaits it, unless another is being introduced or aimed: its unlock pop-up, which
    /// hands over to its first-use prompt, or the prompt alone where the pop-up has been answered. The next follows once
    /// that prompt has been pressed and the booster used.
    /// </summary>
    /// <param name="onNewBoard">A new board comes with a new screen, which shows no prompt of the last.</param>
    public void IntroduceUnlockedBoosters(bool onNewBoard = false)
    {
        if (onNewBoard)
            m_prompted = null;
        if (m_announcing.Exists() || m_prompted is { AwaitsIntroduction: true } || m_boosterPopUp is { IsOpen: true })
            return;
        if (m_boosters.Find(booster => booster.AwaitsIntroduction) is not { } booster)
            return;

        if (booster.AwaitsPrompt)
        {
            GameplayEvents.SendStartBoosterFTUE(booster.GetKey());
            return;
        }
        Log.Debug($"BOOSTER - introducing {booster.GetKey()}");
        (m_announcing = PopUpBase.ShowPopup<PopUpBoosterUnlocked>(PopUpBoosterUnlocked.PREFAB_NAME))?.Configure(booster);
    }

    /// <summary>
    /// The unlock pop-up of a booster has been answered, and its first-use prompt follows. A prompt never asks for a press
    /// that cannot be given: where the booster has no unit left to try, the next introduction follows instead.
    /// </summary>
    public void OnAnnounced(Booster booster)
    {
        booster.SetAnnounced();
        m_announcing = null;
        if (booster.AwaitsIntroduction)
            GameplayEvents.SendStartBoosterFTUE(booster.GetKey());
        else
            IntroduceUnlockedBoosters();
    }

    public void CloseAllPopUps()
    {
        if (m_boosterPopUp is { IsOpen: true })
            m_boosterPopUp.OnClosePressed();
    }

    /// <summary>Takes every price back to where it began. Units and unlocks stay.</summary>
    public void ResetAllBooster()
    {
        CloseAllPopUps();
        foreach (var booster in m_boosterMap.Values)
        {
            booster.ResetData();
            booster.SaveBoosterState();
        }
    }

    protected override void OnCreated()
    {
        GameManager.Instance.RegisterBoosterManager(this);
        RemapDictionary();
        Listen(GameplayEvents.GamePaused, () => UseBooster(m_booster!));
        Listen(GameplayEvents.StartBoosterFTUE, key => m_prompted = GetBooster(key));
        Listen(GameplayEvents.BoosterUseCompleted, () =>
        {
            m_booster?.Hide();
            IntroduceUnlockedBoosters();
        });
    }

    private void RemapDictionary() => m_boosters.ForEach(booster => m_boosterMap.TryAdd(booster.GetKey(), booster));

    private void UseBooster(Booster booster)
    {
        GameManager.Instance.GridInputHandler?.ReturnBottleInHand();
        var data = booster.GetData();
        if (data.showScreen)
        {
            m_boosterPopUp = PopUpBase.ShowPopup<PopUpBoosterScreen>(PopUpBoosterScreen.PREFAB_NAME)!;
            m_boosterPopUp.ConfigureScreen(data.description, data.boosterName, booster);
            GameManager.Instance.CameraController.ToggleVirtualCamera(true);
        }
        else
        {
            booster.Use(GameplayEvents.SendBoosterUseCompleted);
        }

        booster.Show();
    }
}
