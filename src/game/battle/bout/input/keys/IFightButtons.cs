namespace Tavrel;

/// <summary>The fight's buttons as a hand presses them: four actions by index, and the two held walking buttons.</summary>
public interface IFightButtons
{
    /// <summary>0 attack, 1 special, 2 parry, 3 critical.</summary>
    void ClickAction(int actionIndex);

    /// <summary>The backward button went down or up.</summary>
    void ClickLeft(bool press);

    /// <summary>The forward button went down or up.</summary>
    void ClickRight(bool press);
}
