using System.Numerics;

namespace Tavrel;

/// <summary>
/// A fighter's hit window. While enabled it tests the blade once a frame and reports the first contact, once, to
/// whoever listens; the attack executor opens it at the clip's hit start and closes it at the hit end.
/// </summary>
public sealed class Damager : Behaviour
{
    [Authored]
    private bool _skipAllIntersections;

    private SportsmanConstructor? _sportsmanConstructor;
    private WeaponChanger? _weaponChanger;
    private Saber? _saber;
    private bool _wasExecuted;

    /// <summary>Carries the hit box that the blade met; none when the contact was found by an earlier check.</summary>
    public event Action<Collider?>? OnIntersect;

    /// <summary>The action whose hit window is open.</summary>
    public BattleAction? UsedBattleAction { get; set; }

    /// <summary>Only the check at the window's opening can then find a contact.</summary>
    public bool SkipAllIntersections
    {
        get => _skipAllIntersections;
        set => _skipAllIntersections = value;
    }

    public Saber? Saber => _saber;

    public Vector3 IntersectionPoint => _saber?.IntersectionPoint ?? default;

    public Vector3 ColliderForward => _saber?.ColliderForward ?? default;

    /// <summary>Where the blade's ray begins, a little behind its root.</summary>
    public Vector3 WeaponRoot => _saber?.StartPoint ?? Transform.Position;

    public Vector3 WeaponTip => _saber?.EndPoint ?? Transform.Position;

    /// <summary>Opens the hit window and tests the blade as it was at that game time.</summary>
    public void Activate(float timestamp)
    {
        Enabled = true;
        _wasExecuted = false;
        _saber ??= FindSaber();
        if (_saber == null || UsedBattleAction?.Def == null)
            return;

        _saber.Reset();
        _saber.CheckIntersection(timestamp);
    }

    protected override void OnCreate()
    {
        Enabled = false;
        _sportsmanConstructor = Get<SportsmanConstructor>();
        _sportsmanConstructor?.SubscribeOnModelChanged(OnModelChanged);
        _saber = FindSaber();
    }

    protected override void OnLateUpdate()
    {
        if (_wasExecuted || _saber == null)
            return;

        if (!_skipAllIntersections)
            _saber.CheckIntersection(Time.Now);

        if (!_saber.IsIntersection)
            return;

        _wasExecuted = true;
        OnIntersect?.Invoke(_saber.HitInfo?.Collider);
    }

    protected override void OnDestroy()
    {
        _sportsmanConstructor?.UnsubscribeOnModelChanged(OnModelChanged);
        if (_weaponChanger != null)
            _weaponChanger.OnWeaponChanged -= OnWeaponChanged;
    }

    private void OnModelChanged()
    {
        if (_weaponChanger != null)
            _weaponChanger.OnWeaponChanged -= OnWeaponChanged;

        _weaponChanger = _sportsmanConstructor?.Body?.GetBelow<WeaponChanger>(includeInactive: true);
        if (_weaponChanger != null)
            _weaponChanger.OnWeaponChanged += OnWeaponChanged;

        _saber = FindSaber();
    }

    private void OnWeaponChanged() => _saber = FindSaber();

    private Saber? FindSaber() => Owner.GetBelow<Saber>();
}
