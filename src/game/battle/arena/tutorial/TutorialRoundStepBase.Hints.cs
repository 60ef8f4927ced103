using KorvoLib.UI;

namespace Tavrel;

// The coach's hints of a step, shown one after another, each tapped away.
public abstract partial class TutorialRoundStepBase
{
    private const string HintBoxName = "MessageBoxEventScreen";

    /// <summary>Shows the hints from the given one on; when all are shown, calls back.</summary>
    public void ShowNotification(Action? onAllShown, int notificationIdx)
    {
        var startScreen = Gui.Get<StartBattleScreen>();
        if (notificationIdx < _notificationsList.Count)
        {
            if (startScreen is { Owner.IsActive: true })
                startScreen.Suspend(true);
            if (_isFreezeTimeOnNotification)
                TimeSwitcher.SetTimescale(TimeType.Game, 0);
            EventSystem?.Enabled = true;
            var (caption, description) = _notificationsList[notificationIdx];
            MessageBoxScreen.ShowCoachHit(
                caption,
                description,
                () =>
                {
                    if (_isFreezeTimeOnNotification)
                        TimeSwitcher.SetTimescale(TimeType.Game, 1);
                    ShowNotification(onAllShown, notificationIdx + 1);
                },
                HintBoxName
            );
            return;
        }

        startScreen?.Suspend(false);
        NotificationsShown();
        onAllShown?.Invoke();
        // The fight's own buttons read the pointer themselves.
        EventSystem?.Enabled = false;
    }

    /// <summary>Shows the hints once that many seconds of game time have passed.</summary>
    public void ShowNotificationWithDelay(float delay)
    {
        ClearTimer();
        _currentTimer = new Timer(UpdateProvider, delay)
        {
            OnTimeOut = () =>
            {
                ShowNotification(null, 0);
                ClearTimer();
            },
        };
        _currentTimer.Run();
    }

    public void ClearTimer()
    {
        if (_currentTimer == null)
            return;

        _currentTimer.Stop();
        _currentTimer.Dispose();
        _currentTimer = null;
    }

    /// <summary>The hint control was pressed: the hints again, from the first.</summary>
    private void GamePauseOnOnPauseToggle()
    {
        if (Gui.Get<GamePauseScreen>() is { Owner.IsActive: true } pause)
            Gui.Close(pause.Owner);
        ShowNotification(null, 0);
    }
}
