namespace TuneBay.Engine.Text;

/// <param name="Size">The font size in logical pixels.</param>
/// <param name="Align">Where lines shorter than their box lie: 0 left, 0.5 centred, 1 right.</param>
/// <param name="Tracking">Extra space after each letter. Leave it 0 for joined scripts.</param>
/// <param name="MaxLines">What does not fit into this many lines is cut off with an ellipsis.</param>
public readonly record struct TextStyle(float Size, bool IsBold = false, float Align = 0, float Tracking = 0, int MaxLines = 1);
