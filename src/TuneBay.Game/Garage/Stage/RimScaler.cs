using System.Globalization;
using TuneBay.Engine.Widgets;
using TuneBay.Game.Garage.Records;

namespace TuneBay.Game.Garage.Stage;

/// <summary>
/// Makes the shown car's rims bigger or smaller, a step at a time. A display size for the user and the scale of the rims step
/// side by side, each within its own limits; one pair holds for every car. Each scaled object's own scale and active flag are kept
/// under keys made from its name and its place in the scene, so a car that is not shown keeps the size it had.
/// </summary>
public sealed class RimScaler : Component
{
    public List<SceneObject?> objectsToScale = [];
    public Customizer? Customizer;
    public required Button increaseButton;
    public required Button decreaseButton;
    public required Label sizeText;
    public float displayDefaultSize = 14;
    public float actualScaleDefault = 0.9f;
    public float actualScaleStep = 0.1f;
    public float displayScaleStep = 1;
    public float minActualScale = 0.5f;
    public float maxActualScale = 1.5f;
    public float minDisplaySize = 10;
    public float maxDisplaySize = 20;

    private float currentDisplaySize;
    private float currentActualScale;

    /// <summary>"{name}_{hash of the path}", the path being the names from the scene's root down to the object, joined by "/".</summary>
    public static string GetUniqueKey(SceneObject target)
    {
        var names = new Stack<string>();
        for (SceneObject? piece = target; piece is not null; piece = piece.Parent)
            names.Push(piece.Name);

        return string.Create(CultureInfo.InvariantCulture, $"{target.Name}_{PathHash(string.Join('/', names))}");
    }

    /// <summary>Two interleaved sums over the text's UTF-16 units. Saved keys depend on it, so it must never change.</summary>
    public static int PathHash(string text)
    {
        uint first = 5381;
        uint second = 5381;
        for (int i = 0; i < text.Length && text[i] != 0; i += 2)
        {
            first = (first * 33) ^ text[i];
            if (i + 1 < text.Length && text[i + 1] != 0)
                second = (second * 33) ^ text[i + 1];
            else if (i + 1 < text.Length)
                break;
        }

        return unchecked((int)(first + (second * 1566083941u)));
    }

    public void SaveAllDataBeforeSceneChange()
    {
        SaveScale();
        SaveActiveState();
    }

    protected override void OnEnable() => GarageTransporter.OnBeforeSceneChangeSaveEvent += SaveAllDataBeforeSceneChange;

    protected override void OnStart()
    {
        currentDisplaySize = Services.Preferences.GetFloat("LastDisplaySize", displayDefaultSize);
        currentActualScale = Services.Preferences.GetFloat("LastActualScale", actualScaleDefault);
        LoadScale();
        LoadActiveState();
        UpdateDisplay();
        UpdateScale();
        increaseButton.Clicked.Bind(() => ChangeScale(+1));
        decreaseButton.Clicked.Bind(() => ChangeScale(-1));
    }

    protected override void OnDisable() => GarageTransporter.OnBeforeSceneChangeSaveEvent -= SaveAllDataBeforeSceneChange;

    protected override void OnQuit() => SaveAllDataBeforeSceneChange();

    private IEnumerable<SceneObject> Targets => objectsToScale.OfType<SceneObject>().Where(target => target.IsPresent());

    private void ChangeScale(int direction)
    {
        float display = Clamp(currentDisplaySize + (displayScaleStep * direction), minDisplaySize, maxDisplaySize);
        float scale = Clamp(currentActualScale + (actualScaleStep * direction), minActualScale, maxActualScale);
        if (display != currentDisplaySize)
        {
            currentDisplaySize = display;
            Services.Preferences.SetFloat("LastDisplaySize", display);
        }

        if (scale != currentActualScale)
        {
            currentActualScale = scale;
            Services.Preferences.SetFloat("LastActualScale", scale);
            UpdateScale();
        }

        UpdateDisplay();
    }

    /// <summary>Below the least gives the least, else above the most gives the most.</summary>
    private static float Clamp(float value, float least, float most) => value < least ? least : value > most ? most : value;

    private void UpdateDisplay() => sizeText.Text = currentDisplaySize.ToString("F0", CultureInfo.InvariantCulture);

    private void UpdateScale()
    {
        SceneObject[] cars = Customizer?._Position?.CarTransformForRimsAndTire ?? [];
        foreach (SceneObject target in Targets)
        {
            if (Array.Exists(cars, car => car.IsPresent() && car.IsActive && target.IsWithin(car)))
                target.Transform.LocalScale = new Vector3(currentActualScale);
        }

        SaveScale();
    }

    private void LoadScale()
    {
        foreach (SceneObject target in Targets)
        {
            string key = "Scale_" + GetUniqueKey(target);
            target.Transform.LocalScale = new Vector3(Axis(key + "_x"), Axis(key + "_y"), Axis(key + "_z"));
        }

        float Axis(string key) => Services.Preferences.GetFloat(key, currentActualScale);
    }

    private void SaveScale()
    {
        foreach (SceneObject target in Targets)
        {
            string key = "Scale_" + GetUniqueKey(target);
            Vector3 scale = target.Transform.LocalScale;
            Services.Preferences.SetFloat(key + "_x", scale.X);
            Services.Preferences.SetFloat(key + "_y", scale.Y);
            Services.Preferences.SetFloat(key + "_z", scale.Z);
        }

        Services.Preferences.Save();
    }

    private void LoadActiveState()
    {
        foreach (SceneObject target in Targets)
            target.IsActive = Services.Preferences.GetInt("ActiveState_" + GetUniqueKey(target), 1) == 1;
    }

    private void SaveActiveState()
    {
        foreach (SceneObject target in Targets)
            Services.Preferences.SetInt("ActiveState_" + GetUniqueKey(target), target.IsActive ? 1 : 0);

        Services.Preferences.Save();
        Log.Info("Active states saved.");
    }
}
