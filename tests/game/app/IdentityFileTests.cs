/*
 * Checks how the player's and the device's identity files are kept: their access rights on disk,
 * and what happens when one can't be opened. Reading the identity properties inside a test world
 * is what makes the files, so both tests read first and look at the store afterwards.
 */
using System.IO;

namespace Tavrel.Tests;

public sealed class IdentityFileTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tavrel");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void The_identities_of_the_installation_are_readable_by_their_owner_alone()
    {
        // Windows has no Unix file modes, and asking for one there throws.
        if (OperatingSystem.IsWindows())
            return;

        using (var store = new DiskStore(_folder.FullName))
        using (new TestWorld(store: store))
        {
            _ = new LocalGameService().UserId;
            _ = VX.Analytics.Client.VXInfoHelperCombo.DeviceUID;
        }

        foreach (var name in new[] { LocalGameService.FileName, "device-id" })
            Assert.Equal(
                UnixFileMode.UserRead | UnixFileMode.UserWrite,
                File.GetUnixFileMode(Path.Combine(_folder.FullName, name))
            );
    }

    [Theory]
    [InlineData(LocalGameService.FileName)]
    [InlineData("device-id")]
    public void An_identity_that_cannot_be_opened_is_set_aside_for_a_new_one(string name)
    {
        var files = new MemoryStore();
        files.Write(name, "kept"u8);
        using (var world = new TestWorld(store: new LockedStore(files, name)))
        {
            var made =
                name == "device-id" ? VX.Analytics.Client.VXInfoHelperCombo.DeviceUID : new LocalGameService().UserId;
            Assert.Matches("^[0-9a-f]{32,64}$", made);
            world.TakeFailures();
        }

        // Reads the inner store, past the LockedStore around it, to show that the old bytes
        // survive under the new name.
        Assert.Equal("kept"u8, files.Read(name + ".damaged"));
    }
}
