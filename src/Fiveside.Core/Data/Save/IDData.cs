namespace Fiveside.Core.Data.Save;

/// <summary>A record with an identifier.</summary>
public abstract class IDData(int id)
{
    public int ID = id;
}
