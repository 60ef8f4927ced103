/*
 * Pins how text becomes settings, both the key and value rows of the definitions and the JSON
 * behind Config. The settings tests build a TestCore with one row changed or removed, and bad rows
 * make that construction throw; the Config tests pass a function that maps a name to JSON text or
 * null.
 */
using System.Globalization;
using System.Text.Json;

namespace Tavrel.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void Settings_read_the_same_where_the_decimal_sign_is_a_comma()
    {
        var before = CultureInfo.CurrentCulture;
        // With a dot as the group sign, a parse that followed the current culture would skip it
        // and read "2.5" as 25.
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
        };
        try
        {
            Assert.Equal(2.5f, new TestCore(defs => defs.Set("base_evasion", "2.5")).Core.ConstantSettings.BaseEvasion);
        }
        finally
        {
            // The culture outlives the test body, so it is restored even when the assertion fails.
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// "1,5" would become 15 if group signs were allowed, "NaN" is a legal float text that must
    /// still be refused, and 2.5 is no whole number.
    /// </summary>
    [Theory]
    [InlineData("base_evasion", "1,5")]
    [InlineData("base_evasion", "NaN")]
    [InlineData("refill_cost", "2.5")]
    [InlineData("hard_contract_recovery_time", "")]
    public void A_setting_that_is_not_its_kind_of_number_is_named(string key, string value) =>
        Assert.Contains(key, Assert.Throws<FormatException>(() => new TestCore(defs => defs.Set(key, value))).Message);

    [Fact]
    public void No_setting_has_a_default()
    {
        var keys = TestDesign.Minimal().SettingsList.ConvertAll(row => row.Property);

        Assert.All(
            keys,
            key =>
            {
                // Removes one key at a time from a fresh design, so the error can only name that
                // key.
                var error = Assert.Throws<KeyNotFoundException>(() =>
                    new TestCore(defs => defs.SettingsList.RemoveAll(row => row.Property == key))
                );
                Assert.Equal(key, error.Message);
            }
        );
    }

    [Fact]
    public void A_configuration_overwrites_only_what_it_names()
    {
        var texts = new Dictionary<string, string>
        {
            ["release"] = """{"UseLocalState": false, "IsDebugUI": true}""",
            ["sharedConfig"] = """{"SharedLogicCrc": 2147483649, "DefinitionsVersion": 1}""",
        };

        var config = new Config("release", texts.GetValueOrDefault);

        Assert.Equal((false, true, false), (config.UseLocalState, config.IsDebugUI, config.CommandLog));
        Assert.Equal(new Config().DynamicURL, config.DynamicURL);
        // 2147483649 is 0x80000001, too large for an int; the expected version is the bit pattern
        // 0x80000000, so the value must wrap to negative instead of overflowing.
        Assert.Equal(int.MinValue, config.SharedConfig.Version);
    }

    [Fact]
    public void A_missing_configuration_plays_offline_but_a_broken_one_is_an_error()
    {
        Assert.True(new Config("release", _ => null).UseLocalState);
        Assert.Throws<JsonException>(() => new Config("release", _ => """{"CommandLog": 3}"""));
    }
}
