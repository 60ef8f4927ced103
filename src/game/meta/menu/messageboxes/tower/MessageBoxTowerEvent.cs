namespace Tavrel;

/// <summary>The tower's great news: a season is over, or its top has been reached. Only its button goes on.</summary>
public sealed class MessageBoxTowerEvent : ContinueBoxScreen
{
    public void FillContext(ButtonType buttonType, BackgroundType backgroundType)
    {
        var viewModel = (MessageBoxTowerEventContext)ViewModel;
        viewModel.ButtonTypeProperty.SetValue((int)buttonType);
        viewModel.BackgroundTypeProperty.SetValue(backgroundType.ToString());
        viewModel.IsOpenExpertModeProperty.SetValue(backgroundType == BackgroundType.EndMode);
    }

    protected override MessageBoxContext CreateContext() => new MessageBoxTowerEventContext(this);
}
