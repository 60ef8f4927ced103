using System.IO;

namespace Tavrel.Tests;

public sealed class IdentityFileTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tavrel");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void The_identities_of_the_installation_are_readable_by_their_owner_alone()
    {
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
}
