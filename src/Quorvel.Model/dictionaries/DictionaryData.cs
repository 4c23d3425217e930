namespace Quorvel.Model;

/// <summary>One dictionary as the server describes it. The field names are the keys of its JSON.</summary>
public sealed class DictionaryData
{
    /// <summary>Offered in the dictionary choices; any other value hides the dictionary.</summary>
    public const int Offered = 1;
    public const int Hidden = 0;

    public int nr;
    public int version_nr;
    public string name = "";
    public string short_name = "";

    /// <summary>Shown instead of a flag picture, and the key the dictionary choices are sorted by.</summary>
    public string abbreviation = "";

    /// <summary>The alphabet, one character a tile, in the order of the two arrays below.</summary>
    public string letters = "";
    public int[] letter_frequencies = [];
    public int[] letter_values = [];
    public int last_meta_data_update_ts;

    /// <summary>Grows whenever the word list changes, so that clients drop their short-word copy.</summary>
    public int last_word_list_update_ts;
    public int visibility;

    /// <summary>The asker's finished games in this dictionary; the client fills it from its own statistics.</summary>
    public int n_games_finished;

    /// <summary>Advertisement probability factor.</summary>
    public float pad = 1f;
}
