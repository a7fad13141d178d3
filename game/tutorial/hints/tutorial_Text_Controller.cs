namespace Linervale.Game;

/// <summary>The banner that tells the player, in two or three words, what to do next.</summary>
public sealed class tutorial_Text_Controller : Component
{
    /// <summary>Has the states "Idle", "Show", "Change" and "Hide".</summary>
    public required Animator Anim { get; init; }

    public required Label Text_Mesh { get; init; }

    public void Show_Text(string text)
    {
        Text_Mesh.Text = text;
        Anim.Play(Anim.State.Name is "Hide" or "Idle" ? "Change" : "Show");
    }

    public void HideText() => Anim.Play("Hide");
}
