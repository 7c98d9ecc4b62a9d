/*
 * Answers the requests that Handle does not deal with itself: chat, money, gifts, reservations and
 * scores. HandleService reads the fields from the request and passes them on, or hands over the
 * reader where a form has a varying part. The handlers change the player's money, gifts and
 * reservations directly and send their answer through the account, while chat may go to the whole
 * lobby by way of the arcade. Lists are cut to the length the client asks for, and are newest
 * first because new entries are inserted at the front.
 */
namespace Pelmora.Practice;

// Chat and the side menu's services. Charges and exchanges move play money only: of their forms nothing but the amount is read.
sealed partial class Visit
{
    const int PlainChat = 0;
    const int Inquiry = 8;
    const int OperatorWhisper = 129;
    const int ReasonCharge = 100;
    const int MostMoney = 999_999_900;
    const int GiftValue = 5000;
    const int GiftFeePercent = 10;
    const int LongestReservation = 24;
    const string OperatorName = "운영자";
    const string OperatorReply = "문의해 주셔서 감사합니다. 연습 서버에서는 자동으로 답변해 드립니다.";

    void HandleService(int id, MessageReader request)
    {
        switch (id)
        {
            case MessageId.Chat:
                // Arguments are evaluated from left to right, so the type byte is read before the
                // text.
                Chat(request.U8(), request.Text());
                break;
            case MessageId.CallOperator:
                player.Send(new Message(MessageId.CallOperatorAnswer).Bool(true));
                break;
            case MessageId.Charge:
                Charge(request.I32());
                break;
            case MessageId.Exchange:
                Exchange(request.I32());
                break;
            case MessageId.GiftExchange:
                // The first byte picks the form: 0 asks for the terms, and another value is
                // followed by the number of gifts to exchange.
                player.Send(request.U8() == 0 ? OfferForGifts() : ExchangeGifts(request.I32()));
                break;
            case MessageId.ReservationTerms:
                SendReservationTerms();
                break;
            case MessageId.Reserve:
                Reserve(request);
                break;
            case MessageId.Reservations:
                ListReservations(request.U8());
                break;
            case MessageId.Scores:
                ListScores(request.U8());
                break;
            default:
                // Reached by ids that neither switch knows. The server then reports the failure
                // and closes the connection.
                throw new InvalidDataException($"No request has the id {id}.");
        }
    }

    void Chat(int type, string text)
    {
        Message echo = new Message(MessageId.ChatAnswer).U8(Result.Ok).U8(type).Text(player.Nickname).Text(text);
        if (type == PlainChat)
        {
            // The sender's own line comes back by this broadcast too, so it needs the sender to be
            // in the lobby.
            arcade.Broadcast(echo);
        }
        else if (type == Inquiry)
        {
            player.Send(echo);
            player.Send(new Message(MessageId.ChatAnswer)
                .U8(Result.Ok).U8(OperatorWhisper).Text(OperatorName).Text(player.Nickname).Text(OperatorReply));
        }
    }

    void Charge(int amount)
    {
        // Subtracting from the limit avoids the overflow that adding the amount to the balance
        // could cause. With 999,999,000 in hand, 900 is accepted and 901 refused.
        bool valid = amount > 0 && amount <= MostMoney - player.Money;
        player.Send(new Message(MessageId.ChargeAnswer).U8(valid ? Result.Ok : Result.Invalid));
        if (!valid)
            return;
        player.Money += amount;
        // Sends the new balance, not the amount added; ExchangePaid below carries the amount
        // instead.
        player.Send(new Message(MessageId.MoneyUpdate).I32(player.Money).U8(ReasonCharge));
    }

    void Exchange(int amount)
    {
        bool valid = amount > 0 && amount <= player.Money;
        player.Send(new Message(MessageId.ExchangeAnswer).U8(valid ? Result.Ok : Result.NotEnoughMoney));
        if (!valid)
            return;
        player.Money -= amount;
        player.Send(new Message(MessageId.ExchangePaid).I32(amount));
    }

    /// <summary>
    /// The bracket is worked out first and gives the pay for one gift: 5000 * 90 / 100 = 4500, so 3
    /// gifts pay 13,500.
    /// </summary>
    static int PayFor(int gifts) => gifts * (GiftValue * (100 - GiftFeePercent) / 100);

    /// <summary>
    /// The byte after the result tells the two answers apart: 0 for these terms, 1 for a completed
    /// exchange. The fee goes out as a fraction, 0.1 for 10 percent.
    /// </summary>
    Message OfferForGifts() => new Message(MessageId.GiftExchange)
        .U8(Result.Ok).U8(0).F32(GiftFeePercent / 100f).I32(player.Gift).I32(GiftValue).I32(PayFor(player.Gift));

    Message ExchangeGifts(int gifts)
    {
        var answer = new Message(MessageId.GiftExchange);
        if (gifts <= 0 || gifts > player.Gift)
            return answer.U8(Result.NotEnoughGift);
        player.Gift -= gifts;
        player.Money += PayFor(gifts);
        return answer.U8(Result.Ok).U8(1).I32(player.Money).I32(player.Gift).I32(gifts).I32(PayFor(gifts));
    }

    void SendReservationTerms()
    {
        // A machine is listed while it is still in a slot and some reservation that has not run
        // out names it, so overlapping reservations list it once.
        Machine[] reserved = [.. player.Slots.OfType<Machine>().Where(machine => player.Reservations.Any(made => made.Holds(machine)))];
        Message answer = new Message(MessageId.ReservationTermsAnswer).U16(LongestReservation).U8(reserved.Length);
        foreach (Machine machine in reserved)
            answer.Key(machine.Kind, machine.Number);
        player.Send(answer);
    }

    void Reserve(MessageReader request)
    {
        int hours = request.U16();
        // Reads one flag for each slot, in slot order and after the hours. A flag set for an empty
        // slot still yields null. The list is filled at once, so the whole request is read before
        // anything is judged.
        var reservation = new Reservation(DateTime.Now, hours, [.. player.Slots.Select(machine => request.Bool() ? machine : null)]);
        // Takes 1 to 24 hours and at least one machine. A refused request is not stored, but its
        // slots and hours are still echoed.
        bool approved = hours is > 0 and <= LongestReservation && reservation.Slots.Any(machine => machine is not null);
        if (approved)
            player.Reservations.Insert(0, reservation);
        player.Send(reservation.WriteSlots(new Message(MessageId.ReserveAnswer).Bool(approved)).U16(hours));
    }

    void ListReservations(int wanted)
    {
        // The wanted count comes from one byte, so the length written below fits in a byte as
        // well.
        Reservation[] listed = [.. player.Reservations.Take(wanted)];
        Message answer = new Message(MessageId.ReservationsAnswer).U8(listed.Length);
        foreach (Reservation reservation in listed)
        {
            DateTime start = reservation.Start;
            answer.U16(start.Year).U8(start.Month).U8(start.Day).U8(start.Hour).U8(start.Minute).U16(reservation.Hours);
            reservation.WriteSlots(answer);
        }

        player.Send(answer);
    }

    void ListScores(int wanted)
    {
        var answer = new Message(MessageId.ScoresAnswer);
        foreach (Machine? machine in player.Slots)
        {
            if (machine is null)
            {
                // An empty slot is a single zero byte, with no machine number or entry count after
                // it.
                answer.U8(0);
                continue;
            }

            // Filters before it cuts, so wins on other machines do not use up the wanted count.
            Score[] own = [.. arcade.Scores.Where(score => score.Kind == machine.Kind && score.Number == machine.Number).Take(wanted)];
            answer.Key(machine.Kind, machine.Number).U8(own.Length);
            foreach (Score score in own)
                score.WriteEntry(answer);
        }

        Score[] all = [.. arcade.Scores.Take(wanted)];
        answer.U8(all.Length);
        // This list mixes machines, so each entry is preceded by its own key; above, one key
        // serves a whole group.
        foreach (Score score in all)
            score.WriteEntry(answer.Key(score.Kind, score.Number));
        player.Send(answer);
    }
}
