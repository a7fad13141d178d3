namespace Linervale.Game;

/// <summary>Hires a member of staff.</summary>
public sealed class Unlock_Helper : UnlockMat
{
    public Node? Unlockable_Obj { get; set; }
    public Node? lockable_obj { get; set; }

    /// <summary>The upgrade mat that appears under the player's feet. It takes nothing until they have stepped off it.</summary>
    public Helper_Upgrade_Controller? helperUpgrade { get; set; }

    public override IEnumerable<Node> SwitchesOff => lockable_obj is null ? [] : [lockable_obj];

    protected override IEnumerable<Node> Goods => Unlockable_Obj is null ? [] : [Unlockable_Obj];

    protected override SoundSource Fanfare => Audio_Manager.Current.Unlock_Helper_Sound;

    protected override void OnEnable()
    {
        ResetStep();
        base.OnEnable();
    }

    protected override void Apply(bool isLive)
    {
        base.Apply(isLive);
        if (isLive)
            helperUpgrade?.Just_Unlocked = true;
    }
}
