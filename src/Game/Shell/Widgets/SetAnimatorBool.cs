namespace Tovin.UI;

/// <summary>Gives a toggle something to call that sets one bool of an animator.</summary>
public sealed class SetAnimatorBool : Component
{
    internal Animator _animator = null!;
    internal string _boolName = "";

    public void SetBool(bool state) => _animator.SetBool(_boolName, state);
}
