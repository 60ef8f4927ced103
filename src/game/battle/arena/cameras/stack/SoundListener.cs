namespace Tavrel;

/// <summary>Makes positioned sounds be heard from its object while it is enabled.</summary>
public sealed class SoundListener : Behaviour
{
    protected override void OnEnable() => World.Get<Audio>().Listener = Transform;

    protected override void OnDisable()
    {
        var audio = World.Get<Audio>();
        if (audio.Listener == Transform)
            audio.Listener = null;
    }
}
