namespace Tickgate.Game.Levels.Swing.Carried;

/// <summary>Swaps the state machine that an animator plays.</summary>
public static class AnimationController
{
    public static void SetAnimation(Animator anim, AnimatorController curent_anim) => anim.Controller = curent_anim;
}
