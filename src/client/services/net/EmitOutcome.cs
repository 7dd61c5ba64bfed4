/// <summary>What came of an emit that a screen waits on.</summary>
public enum EmitOutcome
{
    /// <summary>Nothing went out, the connection was lost first, or the acknowledgement was empty or unreadable.</summary>
    Failed,

    /// <summary>The acknowledgement came in time and was handed on.</summary>
    Answered,

    /// <summary>No acknowledgement came within <see cref="MySocket.AnswerLimit"/>; one that comes later is handed on only to a caller that asks for it.</summary>
    Unanswered,
}
