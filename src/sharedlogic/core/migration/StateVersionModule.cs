using S;

namespace Tavrel.SharedLogic;

/// <summary>Brings a profile that an older game saved up to date. It runs as a command, so the server repeats it.</summary>
public sealed class StateVersionModule(SharedLogicCore core)
{
    public const int CURRENT_SAVE_VERSION = 18;

    /// <summary>Leaves the profile of a newer game alone. A step that fails leaves the version of the one before.</summary>
    public void ProcessState(DateTime currentTime)
    {
        core.Log("ProcessState");
        if (core.State.Version < 0)
            throw new InvalidOperationException($"A profile cannot have version {core.State.Version}.");
        if (core.State.Version >= CURRENT_SAVE_VERSION)
            return;

        while (core.State.Version < CURRENT_SAVE_VERSION)
            ConvertState(core.State, currentTime);
        ReplaceWithdrawnQuests();
    }

    /// <summary>Takes one step, if there is one from the profile's version.</summary>
    public void ConvertState(SportsmanState state, DateTime currentTime) => StepFrom(state)?.Convert(currentTime);

    // Every win looks up the row of each quest held, so one without a row would stop the career for good.
    private void ReplaceWithdrawnQuests()
    {
        if (core.State.QuestState.RemoveAll(quest => !core.Defs.QuestsById.ContainsKey(quest.Id)) > 0)
            DefaultState.AddDefaultQuests(core.Defs, core.State);
    }

    private VersionStep? StepFrom(SportsmanState state) =>
        state.Version switch
        {
            0 => new ConvertorV0_V1(core, state),
            1 => new ConvertorV1_V2(core, state),
            2 => new ConvertorV2_V3(core, state),
            3 => new ConvertorV3_V4(core, state),
            4 or 5 => new ConvertorV4_V6(core, state),
            6 => new ConvertorV6_V7(core, state),
            7 => new ConvertorV7_V8(core, state),
            8 => new ConvertorV8_V9(core, state),
            9 => new ConvertorV9_V10(core, state),
            10 => new ConvertorV10_V11(core, state),
            11 => new ConverterV11_V12(core, state),
            12 => new ConverterV12_V13(core, state),
            13 => new ConverterV13_V14(core, state),
            14 => new ConverterV14_V15(core, state),
            15 => new ConverterV15_V16(core, state),
            16 or 17 => new ConverterV16_V18(core, state),
            _ => null,
        };
}
