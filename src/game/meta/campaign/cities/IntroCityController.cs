/*
 * Plays a one-off camera flight between two cities on a stage of its own. Init supplies the grid
 * and the shared logic, InitSequence borrows the city in view from its row and spawns the last
 * visible tier's city beside it, and the Sequence routine then waits for the coach tap and plays
 * the clip. Finish undoes the set-up: the first city returns to its row, the spawned one is
 * destroyed and the grid's camera animation comes back on. The fields hold what Finish needs for
 * that, so they must be filled before the routine starts.
 */
using System.Numerics;
using KorvoLib.SharedLogic.Defs;
using KorvoLib.SharedLogic.Modules;
using KorvoLib.UI;
using KorvoLib.Utils;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>
/// The first-run flight over the cities: the home city and the last city of the career stand side by side, the coach
/// names the goal, and the camera flies from one to the other.
/// </summary>
public sealed class IntroCityController : Behaviour
{
    private const float FirstWaitSeconds = 2;
    private const float AfterCoachSeconds = 0.5f;
    private const string FlightSound = "IntroTransition";
    private const string CoachCaption = "intro_coach_final_target_caption";
    private const string CoachText = "intro_coach_final_target_desc";
    private const string CoachBox = "MessageBoxEventScreen";

    [Authored(Required = true)]
    private ClipPlayer _animation = null!;

    [Authored(Required = true)]
    private SceneObject _firstCityLoc = null!;

    [Authored(Required = true)]
    private SceneObject _lastCityLoc = null!;

    /// <summary>
    /// Null until Init runs; InitSequence returns without doing anything while the grid or the
    /// shared logic is missing.
    /// </summary>
    private SharedLogicCore? _sharedLogicCore;
    private CommandProcessor? _commandProcessor;
    private CityGrid? _cityGrid;
    private SceneObject? _firstCity;
    private SceneObject? _firstCityParent;
    private Vector3 _firstCityLocalPos;
    private int _firstCitySiblingIndex;
    private SceneObject? _lastCity;
    private Routine? _routine;
    private MessageBoxEventScreen? _coachBox;

    public void Init(CityGrid cityGrid, SharedLogicCore sharedLogic, CommandProcessor commandProcessor) =>
        (_cityGrid, _sharedLogicCore, _commandProcessor) = (cityGrid, sharedLogic, commandProcessor);

    /// <summary>Starts the flight from the city in view.</summary>
    public void InitSequence(CityView firstCity)
    {
        // A second call during a flight would record the stage as the city's home parent, and
        // Finish could no longer put the city back.
        if (_cityGrid == null || _sharedLogicCore == null || IsPlaying() || !firstCity.IsAlive)
            return;

        Owner.IsActive = true;
        _firstCity = firstCity.Owner;
        // Parent, position and index are read before the move, because the next lines overwrite
        // them.
        _firstCityParent = _firstCity.Parent;
        _firstCityLocalPos = _firstCity.Transform.LocalPosition;
        _firstCitySiblingIndex = _firstCity.SiblingIndex;
        _firstCity.SetParent(_firstCityLoc);
        _firstCity.Transform.LocalPosition = Vector3.Zero;

        _lastCity = SpawnLastCity(_firstCity.Transform.LocalRotation);
        _routine = StartRoutine(Sequence());
        _cityGrid.CamAnim.Enabled = false;
    }

    public bool IsPlaying() => _routine is { IsDone: false };

    private SceneObject? SpawnLastCity(Quaternion rotation)
    {
        var campaign = _sharedLogicCore!.Context.CampaignModule;
        // Takes the last tier not marked hidden, so with tiers A, B and a hidden C it is B. With
        // none, or no template for its background, the result is null and the flight plays without
        // a second city.
        if (_sharedLogicCore.Defs.LevelTiers.LastOrDefault(tier => !tier.Hidden) is not { } last)
            return null;

        var id = campaign.GetCurrentCountry(last).CampaignBackgroundId;
        if (World.Content.Load<Template>(CityGrid.CityTemplateFolder + id) is not { } template)
            return null;

        var city = template.Spawn(_lastCityLoc);
        city.Transform.LocalPosition = Vector3.Zero;
        city.Transform.LocalRotation = rotation;
        city.ChangeLayersRecursively(Owner.Layer);
        return city;
    }

    private IEnumerator<Wait> Sequence()
    {
        yield return Wait.Seconds(FirstWaitSeconds);
        _coachBox = MessageBoxScreen.ShowCoachHit(CoachCaption, CoachText, OnCoachTapped, CoachBox);
        // OnCoachTapped clears the field, and that ends this wait.
        while (_coachBox != null)
            yield return Wait.Frame;

        yield return Wait.Seconds(AfterCoachSeconds);
        _animation.Play();
        World.Get<Audio>().Play(FlightSound);
        while (_animation.IsPlaying)
            yield return Wait.Frame;

        Finish();
    }

    private void OnCoachTapped()
    {
        // The intro is recorded as seen on the tap, before the clip plays, so the flag does not
        // depend on the flight reaching its end.
        _commandProcessor?.ExecuteCommand(new CommandTutorInfoPassed { Flag = TutorialFlags.IntroSequenceShow });
        _coachBox = null;
    }

    private void Finish()
    {
        if (_firstCity is { IsAlive: true })
        {
            // Back in its place in the row, which is in tier order.
            _firstCity.SetParent(_firstCityParent);
            // Sibling index and local position are relative to the parent, so the parent is
            // restored first.
            _firstCity.SiblingIndex = _firstCitySiblingIndex;
            _firstCity.Transform.LocalPosition = _firstCityLocalPos;
        }

        _lastCity?.Destroy();
        (_firstCity, _firstCityParent, _lastCity) = (null, null, null);
        Owner.IsActive = false;
        if (_cityGrid != null)
            _cityGrid.CamAnim.Enabled = true;
        _routine = null;
    }
}
