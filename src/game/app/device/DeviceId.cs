using System.Text;

namespace Tavrel;

/// <summary>The random name by which the server knows this installation, made on first use.</summary>
internal sealed class DeviceId : WorldSystem
{
    // Not among the preferences, which the game may wipe.
    private const string IdFile = "device-id";

    public string Value => field ??= ReadOrMake(World.Data);

    private static string ReadOrMake(DataFolder data)
    {
        try
        {
            if (Read(data) is { } known)
                return known;

            var made = Guid.NewGuid().ToString("N");
            data.WritePrivate(IdFile, Encoding.UTF8.GetBytes(made));
            return made;
        }
        catch (Exception failure) when (DataFolder.IsFileError(failure))
        {
            // This run goes on under an id of its own, and the next one tries the disk again.
            Debug.LogError($"{IdFile} cannot be used: {failure.Message}");
            return Guid.NewGuid().ToString("N");
        }
    }

    // A file that cannot be read is kept aside, and a new id is made in its place.
    private static string? Read(DataFolder data)
    {
        try
        {
            if (data.Read(IdFile) is not { } bytes)
                return null;

            if (Guid.TryParse(Encoding.UTF8.GetString(bytes), out var known))
                return known.ToString("N");

            Debug.LogWarning($"{IdFile} is not an id, and is kept as {data.SetAside(IdFile)}.");
        }
        catch (Exception failure) when (DataFolder.IsFileError(failure) && data.Exists(IdFile))
        {
            Debug.LogWarning($"{IdFile} cannot be read, and is kept as {data.SetAside(IdFile)}: {failure.Message}");
        }

        return null;
    }
}
