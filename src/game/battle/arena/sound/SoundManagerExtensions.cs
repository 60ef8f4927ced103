namespace Tavrel;

/// <summary>Two small plays of the audio manager that the arena's soundscape uses.</summary>
public static class SoundManagerExtensions
{
    public const string CrossfadeError = "CrossfadeGroups method argument error!";

    extension(Audio audio)
    {
        /// <summary>Plays the named sound once; an empty name plays nothing.</summary>
        /// <returns>Whether a name was given.</returns>
        public bool PlaySound(string? idAudio)
        {
            if (string.IsNullOrEmpty(idAudio))
                return false;

            audio.Play(idAudio);
            return true;
        }

        /// <summary>Fades one sound out while another starts silent and fades in to its target.</summary>
        public void CrossfadeGroups(string? from, string? to, float targetSound, float time)
        {
            if (string.IsNullOrEmpty(from) || string.IsNullOrEmpty(to) || from == to)
            {
                EngineLog.Info(CrossfadeError);
                return;
            }

            audio.Group(from).FadeTo(0, time);
            audio.Group(to).Volume = 0;
            audio.Play(to);
            audio.Group(to).FadeTo(targetSound, time);
        }
    }
}
