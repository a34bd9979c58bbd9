using System.Reflection;
using System.Text.RegularExpressions;
using CategoryAttribute = System.ComponentModel.CategoryAttribute;

namespace Riverlodge.Engine;

/// <summary>
/// Lists the public operations of an object as buttons, under the headings that their
/// <see cref="CategoryAttribute"/> gives.
/// </summary>
public sealed partial class OptionsPanel : Component
{
    /// <summary>The name of its template in the resources folder.</summary>
    public const string Template = "DebugOptions/Panel";

    private const string DefaultCategory = "General";

    /// <summary>An inactive row of the list, copied for each category.</summary>
    [Design]
    public Label Heading { get; set; } = null!;

    /// <summary>An inactive row of the list with a label in it, copied for each operation.</summary>
    [Design]
    public Button Row { get; set; } = null!;

    /// <summary>Does nothing while a panel is open.</summary>
    public static void Open(object options)
    {
        if (Scenes.FindRunning<OptionsPanel>() is not null)
            return;

        var panel = Resources.Load(Template).Instantiate().Require<OptionsPanel>();
        panel.Owner.KeepAcrossScenes();
        panel.list(options);
    }

    public void Close() => Owner.Destroy();

    [GeneratedRegex("_|(?<=[a-z])(?=[A-Z])")]
    private static partial Regex wordBreaks();

    private static T copyOf<T>(T row, string name) where T : Component
    {
        var copy = row.Instantiate(row.Owner.Parent);
        copy.Owner.Name = name;
        copy.Owner.SetActive(true);
        return copy;
    }

    private void list(object options)
    {
        var categories = options.GetType()
            .GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(method => method.ReturnType == typeof(void) && method.GetParameters().Length == 0)
            .OrderBy(method => method.MetadataToken)
            .GroupBy(method => method.GetCustomAttribute<CategoryAttribute>()?.Category ?? DefaultCategory);
        foreach (var category in categories)
        {
            copyOf(Heading, category.Key).Text = category.Key;
            foreach (var operation in category)
            {
                var button = copyOf(Row, operation.Name);
                button.Owner.GetInTree<Label>().First().Text = wordBreaks().Replace(operation.Name, " ");
                button.Clicked.Add(operation.CreateDelegate<Action>(options));
            }
        }
    }
}
