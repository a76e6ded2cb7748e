namespace Zimbrel.Scratch;

/// <summary>Drives a card by its erased share: the claim at 1 % and the win at 70 %. It also keeps the choice of brush.</summary>
public sealed class ScratchDemoUI : Component
{
    private const string BrushKey = "Brush";
    private const float ClaimAt = 0.01f;
    private const float WinAt = 0.7f;

    public required EraseProgress EraseProgress;

    /// <summary>Each brush's width, with the toggle that chooses it.</summary>
    public required IReadOnlyList<(float Size, Toggle Toggle)> Brushes;

    private ScratchCardEffect Foil => EraseProgress.cardEffect;

    /// <summary>Covers the field again for a new card.</summary>
    public void ResetScratchCard(bool isCurrent)
    {
        Foil.ResetScratchCard();
        EraseProgress.isCompleted = !isCurrent;
        ShowStoredBrush();
    }

    protected override void OnCreate()
    {
        EraseProgress.OnProgress += OnEraseProgress;
        foreach (var (index, (size, toggle)) in Brushes.Index())
        {
            toggle.Changed += chosen =>
            {
                if (chosen)
                {
                    Foil.BrushSize = size;
                    Preferences.Set(BrushKey, index);
                }
            };
        }

        ShowStoredBrush();
    }

    private void ShowStoredBrush() => Brushes.ElementAtOrDefault(Preferences.GetInt(BrushKey)).Toggle?.IsOn = true;

    private void OnEraseProgress(float progress)
    {
        if (!ScratchController.isUserCanScratch)
        {
            return;
        }

        if (progress >= ClaimAt && !ScratchApi.WinLoaded)
        {
            ScratchEvents.Draw?.Invoke(Vector2.One);
        }

        if (progress >= WinAt)
        {
            EraseProgress.isCompleted = true;
            OneSignalNotificationController.SetDailyScratchPlayed(PlayerPrefsHolder.Add(DailyCounters.ScratchPlayed, 1).Text());
            Foil.HideCard();
            ScratchEvents.WinAction?.Invoke();
        }
    }
}
