namespace Kestoria.Game;

/// <summary>A tool that is swung at litter, after which the area takes stock.</summary>
public abstract class CleaningTool(string swingTrigger) : Component, IToolAction
{
    public Animator animator = null!;
    public Sound toolSound = null!;

    public void PerformAction()
    {
        ToolsManager.instance.WorkedArea?.TakeStock(withChecklist: TakesStockOfChecklist);

        animator.SetTrigger(swingTrigger);
        SoundController.instance.OnPlayInteractionSound(toolSound);
    }

    protected virtual bool TakesStockOfChecklist => true;
}
