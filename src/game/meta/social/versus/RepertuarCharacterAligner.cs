using System.Numerics;

namespace Tavrel;

/// <summary>Keeps a versus-screen model on its spot, letting its animation move it only forward and back.</summary>
public sealed class RepertuarCharacterAligner : Behaviour
{
    private Animator? _animator;
    private Vector3 _startPosition;

    protected override void OnStart()
    {
        _animator = Owner.GetBelow<Animator>();
        _startPosition = Transform.Position;
        if (_animator != null)
            _animator.RootMoved += Align;
    }

    protected override void OnDestroy()
    {
        if (_animator != null)
            _animator.RootMoved -= Align;
    }

    private void Align() =>
        Transform.Position = new Vector3(_startPosition.X, _startPosition.Y, _animator!.Transform.Position.Z);
}
