/*
 * Supplies fifty ready-made first names, in five rows of ten, which LeagueScreens.Build hands to
 * the league's controller as its list of fake names.
 */
namespace Curlquest.Content;

/// <summary>The names under which a player stands in the league before choosing one.</summary>
internal static class LeagueNames
{
    public static LeaderboardNamesData Build()
    {
        // Names are passed by position, ten to a row, so a new row should follow the same column
        // order.
        var names = new LeaderboardNamesData
        {
            sheet1 =
            [
                new("Olivia", "Zeynep", "Camille", "Hanna", "Lucia", "Zofia", "Larissa", "Matilde", "Giulia", "Martina"),
                new("Harper", "Elif", "Manon", "Leonie", "Carmen", "Kasia", "Bruna", "Leonor", "Chiara", "Catalina"),
                new("Poppy", "Defne", "Margaux", "Frieda", "Paloma", "Maja", "Yasmin", "Beatriz", "Aurora", "Milagros"),
                new("Daisy", "Asya", "Colette", "Greta", "Marisol", "Hania", "Taina", "Carolina", "Bianca", "Agustina"),
                new("Willow", "Nehir", "Juliette", "Annika", "Alba", "Jagoda", "Luana", "Mafalda", "Noemi", "Delfina"),
            ],
        };
        // Runs after sheet1 is filled and before a caller gets the object.
        names.SetNamesEntity();
        return names;
    }
}
