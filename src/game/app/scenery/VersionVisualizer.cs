using System.Globalization;
using KorvoLib.Localization;
using VX.Analytics.Client;

namespace Tavrel;

/// <summary>Shows in the label on its own object which version of the game this is.</summary>
public sealed class VersionVisualizer : Behaviour
{
    public const string FormatKey = "version_number";

    protected override void OnCreate()
    {
        var format = ContainerHolder.Container.Resolve<LocalizationData>()?.Get(FormatKey) ?? "{0}";
        Require<Label>().Text = string.Format(CultureInfo.InvariantCulture, format, VXInfoHelperCombo.BundleVersion);
    }
}
