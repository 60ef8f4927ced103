namespace Tavrel;

/// <summary>The small stage of the gender screen: the two fencers, the chosen one lit and the other dimmed.</summary>
public sealed class ChooseGenderScene : Behaviour
{
    public void SelectMale() => throw new NotImplementedException();

    public void SelectFemale() => throw new NotImplementedException();
}
