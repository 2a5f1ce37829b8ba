using FarmShop.Game.Frame;

namespace FarmShop.Game.Progression.Guide;

/// <summary>Registers the guide and its dialogues: its panels, templates, the dialogue manager and the trigger guide manager.</summary>
public static class GuideFeature
{
    /// <summary>Adds this feature's pieces to the registry; the boot calls it once.</summary>
    public static void Register(GameRegistry registry)
    {
        registry.Manager<TriggerGuideManager>("TriggerGuideManager");
        registry.Panel<DialoguePanel>(GuideTemplates.DialoguePanelPath);
        registry.Panel<GuideDescripPanel>(TutorialTemplates.DescripPanelPath);
        registry.Templates(GuideTemplates.Register);
        registry.Templates(TutorialTemplates.Register);
        registry.Manager<DialogueManager>("DialogueManager");
        registry.Manager<NewGuideManager>(NewGuideManager.ManagerName);
    }
}
