/*
 * Keeps the compensations table between the operator and the game. A grant inserts a row, the game
 * lists its player's rows and marks them applied by id, and a withdrawal deletes one. The profile
 * is not touched here: an applied row stays, with its flag set.
 */
namespace Tavrel.Server;

/// <summary>Money that the operator grants a player, which their game collects when it starts.</summary>
internal sealed class CompensationRequests(Database database, Profiles profiles)
{
    /// <summary>
    /// Without a player the condition compares with NULL, which matches no row, so the list is
    /// empty.
    /// </summary>
    public List<CompensationState> List(Call call) =>
        database.Rows(
            $"SELECT id, player, type, value, applied FROM compensations WHERE player = {call.Player} ORDER BY id",
            row => new CompensationState
            {
                Id = row.GetInt32(0),
                PlayerId = row.GetInt32(1),
                Type = row.GetString(2),
                Value = row.GetFloat(3),
                IsApplied = row.GetBoolean(4),
            }
        );

    /// <summary>
    /// The player condition leaves another player's row unchanged when its id is sent; marking a
    /// row twice changes nothing more.
    /// </summary>
    public void MarkApplied(Call call, ApplyCompensationRequest body)
    {
        foreach (var id in body.Ids)
            database.Run($"UPDATE compensations SET applied = 1 WHERE id = {id} AND player = {call.Player}");
    }

    /// <summary>A retry does not pay twice.</summary>
    public void Grant(Call call, AddCompensationRequest body)
    {
        if (body.Type is not (nameof(CompensationType.Money) or nameof(CompensationType.Gold)))
            throw RefusalException.Incomplete("A compensation is Money or Gold.");
        if (!float.IsFinite(body.CompensationValue))
            throw RefusalException.Incomplete("The amount is not a number.");
        if (!profiles.HasPlayer(body.PlayerId))
            throw RefusalException.Incomplete($"There is no player {body.PlayerId}.");

        // The signature is stored so that a repeated request conflicts with its first row, and is
        // dropped without an error.
        database.Run(
            $"""
            INSERT OR IGNORE INTO compensations (player, signature, type, value)
            VALUES ({body.PlayerId}, {call.Signature}, {body.Type}, {body.CompensationValue})
            """
        );
    }

    public void Withdraw(DeleteCompensationRequest body) =>
        database.Run($"DELETE FROM compensations WHERE id = {body.Id}");
}
