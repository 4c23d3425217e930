namespace Quorvel.Model;

/// <summary>What is known of one word in one dictionary. Its fields are the JSON keys.</summary>
public sealed class WordInfo
{
    /// <summary>The word as it was asked for, so that a reader finds it by the same spelling.</summary>
    public string word = "";

    /// <summary>How many times the word has been played in this dictionary.</summary>
    public int frequency;
    public List<string> spellings = [];
    public string syll = "";
    public List<PoSForm> pos_forms = [];
    public List<string> synonyms = [];
    public List<WordExpression> expressions = [];
    public bool feedback_provided;

    /// <summary>Whether the dictionary's own word list holds the word.</summary>
    public bool in_SWL;
}

/// <summary>One part of speech of a word, with its definitions.</summary>
public sealed class PoSForm
{
    /// <summary>"noun", "verb", "adjc", "adverb" and the like.</summary>
    public string pos_name = "";
    public string relation = "";

    /// <summary>The form the definitions are of, when the word asked is an inflection of it.</summary>
    public string base_word = "";
    public List<WordDefinition> definitions = [];
}

public sealed class WordDefinition
{
    public string definition = "";
    public List<string> examples = [];
}

public sealed class WordExpression
{
    public string expression = "";
    public string explanation = "";
}
