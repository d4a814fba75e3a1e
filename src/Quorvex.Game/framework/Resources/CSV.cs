/*
 * Walks the text once, character by character, building a cell, then a row, then the list of rows;
 * atCellStart and inQuotes decide whether a quote, comma or line break is structure or content.
 */
using System.Text;

namespace Quorvex.Game.Framework.Resources;

/// <summary>Splits a CSV text into rows of cells. Rows end at a carriage return; quotes may hold commas and line breaks.</summary>
public sealed class CSV
{
    public static List<List<string>>? Decode(string? text)
    {
        if (text is null) return null;
        var rows = new List<List<string>>();
        var row = new List<string>();
        var cell = new StringBuilder();
        var atCellStart = true;
        var inQuotes = false;
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (inQuotes)
            {
                if (c != '"') cell.Append(c);
                else if (i + 1 < text.Length && text[i + 1] == '"')
                {
                    // A doubled quote inside quotes stands for one: "a""b" gives a"b, and the
                    // extra step skips the second.
                    cell.Append('"');
                    i++;
                }
                else inQuotes = false;
                continue;
            }
            switch (c)
            {
                case '\r':
                    if (cell.Length > 0 || atCellStart) row.Add(cell.ToString());
                    cell.Clear();
                    rows.Add(row);
                    row = [];
                    // A line feed is swallowed only straight after a carriage return; alone it
                    // falls to the default case and becomes part of the cell.
                    if (i + 1 < text.Length && text[i + 1] == '\n') i++;
                    atCellStart = true;
                    break;
                case '"' when atCellStart:
                    inQuotes = true;
                    break;
                case ',':
                    row.Add(cell.ToString());
                    cell.Clear();
                    atCellStart = true;
                    break;
                default:
                    cell.Append(c);
                    atCellStart = false;
                    break;
            }
        }
        // A last row needs no carriage return: "a," ends as two cells, the second empty, while
        // text ending in a carriage return gains no extra row.
        if (cell.Length > 0 || (atCellStart && row.Count > 0)) row.Add(cell.ToString());
        if (row.Count > 0) rows.Add(row);
        return rows;
    }
}
