/// <summary>Stands in for the ten questions while <see cref="UIOptions.SkipGameplay"/> is on.</summary>
public interface IRoundSimulator
{
    /// <summary>Fills the answer list of every player in the record, and sets the players' totals.</summary>
    Record GenerateRecord(Record record);
}
