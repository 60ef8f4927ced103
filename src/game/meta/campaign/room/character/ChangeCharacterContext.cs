using UiData;

namespace Tavrel;

/// <summary>The pages of the character choice screen.</summary>
public sealed class ChangeCharacterContext(ChangeCharacterScreen model)
    : Context,
        IModelReference<ChangeCharacterScreen>
{
    public ChangeCharacterScreen Model => model;

    public Collection<ObjectContext> Objects { get; } = new();
}
