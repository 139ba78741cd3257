namespace Tuftwick.Model.Data;

/// <summary>The speech bubble a customer shows.</summary>
public enum bubbleType
{
    love = 0,
    sad = 1,
    question = 2,
}
