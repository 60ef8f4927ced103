using UiData;

namespace Tavrel;

/// <summary>Every language of the game, the current one selected.</summary>
public sealed class LanguagePickerContext(LanguagePickerScreen screen) : Context, IModelReference<LanguagePickerScreen>
{
    public Collection<LanguageContext> Languages { get; } = new();

    public LanguagePickerScreen Model => screen;
}
