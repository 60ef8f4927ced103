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
            if (data.Read(IdFile) is { } bytes)
            {
                if (Guid.TryParse(Encoding.UTF8.GetString(bytes), out var known))
                    return known.ToString("N");

                Debug.LogWarning($"{IdFile} cannot be read and is kept as {data.SetAside(IdFile)}.");
            }

            var made = Guid.NewGuid().ToString("N");
            data.WritePrivate(IdFile, Encoding.UTF8.GetBytes(made));
            return made;
        }
        catch (Exception failure) when (DataFolder.IsFileError(failure))
        {
            // The file is left as it is, for the next run to try again; this one goes on under an id of its own.
            Debug.LogError($"{IdFile} cannot be used: {failure.Message}");
            return Guid.NewGuid().ToString("N");
        }
    }
}
