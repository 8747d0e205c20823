namespace Kestoria.Engine;

/// <summary>Steps the running animators, after the updates that steer them.</summary>
sealed class Animation : WorldSystem<Animation>
{
    readonly List<Animator> stepping = [];

    protected internal override void AfterUpdate()
    {
        // Copied, since an event may switch animators on and off.
        stepping.Clear();
        stepping.AddRange(Animator.Running);
        foreach (var animator in stepping)
        {
            if (animator.IsRunning)
                animator.Step();
        }
    }
}
