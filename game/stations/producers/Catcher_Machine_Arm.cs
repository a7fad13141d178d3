namespace Linervale.Game;

/// <summary>The fish catcher's arm. Its animation raises <see cref="Collected_fish"/> and then <see cref="Anim_end"/> once a motion.</summary>
public sealed class Catcher_Machine_Arm : Component
{
    public bool fish_collected { get; private set; }

    public bool anim_end { get; private set; }

    private Animator anim => Node.Require<Animator>();

    public void Start_Anim()
    {
        fish_collected = false;
        anim_end = false;
        anim.Enabled = true;
    }

    public void Collected_fish() => fish_collected = true;

    public void Anim_end() => anim_end = true;

    /// <summary>Back to the default pose, where it stays until the next catch.</summary>
    public void Rest()
    {
        anim.Rebind();
        anim.Enabled = false;
    }

    protected override void OnCreate()
    {
        anim.On("Collected_fish", Collected_fish);
        anim.On("Anim_end", Anim_end);
    }
}
