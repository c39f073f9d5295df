using TuneBay.Engine.Widgets;

namespace TuneBay.Game.Garage.Stage;

/// <summary>Makes every button in a group switch on a set of objects. Only buttons that are active at the start are wired.</summary>
public sealed class ArrowPanelManager : Component
{
    public List<ParentTargetMapping> mappings = [];

    public static void ActivateTargets(List<SceneObject?> targets)
    {
        foreach (SceneObject? target in targets)
        {
            if (target.IsPresent())
                target.IsActive = true;
        }
    }

    protected override void OnStart()
    {
        foreach (ParentTargetMapping mapping in mappings)
        {
            if (!mapping.parentObject.IsPresent() || mapping.targetObjects is not { } targets)
            {
                Log.Error("Mapping contains a null reference!");
                continue;
            }

            foreach (Button button in mapping.parentObject.FindAll<Button>())
                button.Clicked.Listen(() => ActivateTargets(targets));
        }
    }

    public sealed class ParentTargetMapping : ISceneData
    {
        public SceneObject? parentObject;
        public List<SceneObject?>? targetObjects;
    }
}
