namespace Tavrel;

/// <summary>Plays one sound when a clip's marker calls it, for props and decorations; a marker may name another.</summary>
public sealed class PlaySoundOnAnimEvent : Behaviour
{
    [Authored]
    private string _soundName = "";

    public void PlaySound() => World.Get<Audio>().Play(_soundName);

    public void PlaySound(string soundName) => World.Get<Audio>().Play(soundName);
}
