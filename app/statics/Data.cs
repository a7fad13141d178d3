namespace Velmora.Statics;

/// <summary>A row of a static table. Public fields are filled from the JSON members of the same names.</summary>
public class Data
{
    public int id;
    public string key = "";

    /// <summary>Called once the fields are filled, for rows that derive further values from them.</summary>
    public virtual void ParseJson()
    {
    }
}
