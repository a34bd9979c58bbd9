using System.Drawing;
using Riverlodge.Content;

namespace Riverlodge.Desktop;

/// <summary>What the command line asks for. With no size, the window picks one that suits the screen.</summary>
internal sealed record Options(
    string DataFolder, Size? Size, bool UseTestAds, bool ShowDiagnostics, StandaloneScene? Scene);
