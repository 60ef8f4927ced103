using Tavrel.AttackMovesData;

namespace Tavrel;

/// <summary>The recorded moves of both bodies, read once for the run and shared by both fighters.</summary>
public sealed class MovesAnimationDataContainer : Behaviour, IDeinitable
{
    public S.MovesAnimationData? Data { get; private set; }

    /// <summary>Replaces what was read, for tools that make the records themselves.</summary>
    public void SetData(S.MovesAnimationData? data) => Data = data;

    // It holds nothing that outlives the run.
    public void OnDeinit() { }

    protected override void OnCreate() => Data ??= AttackMovesRecordsReadWrite.GetDatabase();
}
