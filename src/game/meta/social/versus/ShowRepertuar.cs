using KorvoLib.UI;

namespace Tavrel;

/// <summary>Opens the versus screen without its countdown when its scene starts.</summary>
public sealed class ShowRepertuar : Behaviour
{
    [Dependency]
    private Gui _gui = null!;

    protected override void OnStart()
    {
        ContainerHolder.Container.BuildUp(this);
        StartRoutine(ShowAfterFirstFrame());
    }

    private IEnumerator<Wait> ShowAfterFirstFrame()
    {
        yield return Wait.EndOfFrame;
        _gui.Show<RepertuarScreen>();
    }
}
