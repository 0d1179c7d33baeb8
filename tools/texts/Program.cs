/*
 * Hands a name and an English text to NewText.Add, with the current directory as the repository's
 * root, and exits with 0 when the text is added, 1 when it is refused and 2 when the arguments are
 * not exactly two.
 */
namespace Curlquest.Texts;

/// <summary>Adds a text that follows the language.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        if (arguments is not [var name, var english])
        {
            Console.Error.WriteLine(
                "Usage, from the repository's root: dotnet run --project tools/texts NAME \"The English text\"");
            return 2;
        }

        if (NewText.Add(Directory.GetCurrentDirectory(), name, english) is { } refusal)
        {
            Console.Error.WriteLine(refusal);
            return 1;
        }

        Console.WriteLine(
            $"LangVal.{name} ends every file in {NewText.Languages}, in English until it is translated.");
        return 0;
    }
}
