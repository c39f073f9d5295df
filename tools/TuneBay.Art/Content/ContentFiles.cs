namespace TuneBay.Art.Content;

/// <summary>One file of a content folder, made only when it is asked for.</summary>
/// <param name="Name">As the folder lists it.</param>
internal sealed record ContentFile(string Name, Func<byte[]> Make);

/// <summary>A folder of the content service, served as <c>content/&lt;Name&gt;/</c>.</summary>
internal sealed record ContentFolder(string Name, IReadOnlyList<ContentFile> Files);
