using System.Drawing;
using Riverlodge.Content;

namespace Riverlodge.Desktop;

/// <summary>
/// What the command line asks for. With no size, the window picks one that suits the screen. The data folder is
/// whole, and as it was given when it was, or else null for the user's own.
/// </summary>
internal sealed record Options(
    string DataFolder, string? DataFolderAsGiven, Size? Size, bool UseTestAds, bool ShowDiagnostics,
    StandaloneScene? Scene);
