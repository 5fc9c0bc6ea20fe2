namespace Tickgate.Desktop.Interface;

/// <summary>Breaks text into lines that fit a width: at spaces where it can, inside a word only when the word alone is too wide.</summary>
public static class TextWrap
{
    public static List<string> Lines(string text, float width, Func<string, float> measure)
    {
        List<string> lines = [];
        foreach (var paragraph in text.Replace("\r\n", "\n").Split('\n'))
        {
            var line = "";
            foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var joined = line.Length == 0 ? word : line + " " + word;
                if (measure(joined) <= width)
                {
                    line = joined;
                    continue;
                }

                if (line.Length > 0)
                    lines.Add(line);
                line = word;
                while (line.Length > 1 && measure(line) > width)
                {
                    var fits = Fitting(line, width, measure);
                    lines.Add(line[..fits]);
                    line = line[fits..];
                }
            }

            lines.Add(line);
        }

        return lines;
    }

    /// <summary>How many leading characters fit, and at least one.</summary>
    private static int Fitting(string word, float width, Func<string, float> measure)
    {
        var count = 1;
        while (count < word.Length && measure(word[..(count + 1)]) <= width)
            count++;
        return count;
    }
}
