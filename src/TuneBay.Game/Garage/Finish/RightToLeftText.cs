using TuneBay.Engine.Widgets;

namespace TuneBay.Game.Garage.Finish;

/// <summary>Shows Persian text in the label on its object. Latin words and digits inside it keep their own direction.</summary>
public sealed class RightToLeftText : Component
{
    public string Text
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Show();
        }
    } = "";

    protected override void OnEnable() => Show();

    private void Show()
    {
        Label label = Owner.GetOrAdd<Label>();
        label.IsRightToLeft = true;
        label.Text = Text;
    }
}
