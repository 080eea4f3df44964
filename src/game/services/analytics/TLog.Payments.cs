/*
 * Builds the events of a purchase, from its start to success, failure and later state checks, each
 * in a new map given to _Record. Many arguments may be null: a null reaches the event analytics as
 * it is and is left out of the host's map, but it makes CloudValue throw, so RecordInCloud logs
 * the message and the cloud gets no such event.
 */
namespace DIRida;

// Events of a purchase.
public static partial class TLog
{
    /// <summary>
    /// The amounts arrive as text and stay text in every channel.
    /// </summary>
    public static void payment_init(
        string? currency_type,
        string? pay_amount,
        string? payment_price_usd,
        string? payment_name,
        string? payment_id,
        string? pay_source
    ) =>
        RecordNew(
            "payment_init",
            ("currency_type", currency_type),
            ("pay_amount", pay_amount),
            ("payment_price_usd", payment_price_usd),
            ("payment_name", payment_name),
            ("payment_id", payment_id),
            ("pay_source", pay_source)
        );

    /// <summary>
    /// The flag and pay_type keep their own types for the event analytics; the cloud and the host
    /// get them as text, such as "True" and "1".
    /// </summary>
    public static void payment_success(
        string? currency_type,
        string? pay_amount,
        string? payment_price_usd,
        string? payment_name,
        string? payment_id,
        bool is_first_pay,
        int pay_type,
        string? pay_source,
        string? transaction_id
    ) =>
        RecordNew(
            "payment_success",
            ("currency_type", currency_type),
            ("pay_amount", pay_amount),
            ("payment_price_usd", payment_price_usd),
            ("payment_name", payment_name),
            ("payment_id", payment_id),
            ("is_first_pay", is_first_pay),
            ("pay_type", pay_type),
            ("pay_source", pay_source),
            ("payment_transaction_id", transaction_id)
        );

    /// <summary>
    /// Unlike in payment_success, the amounts are floats here, so the cloud receives them as
    /// doubles and not as text. Changing the parameter type would change the event's definition
    /// there.
    /// </summary>
    public static void payment_success_sub(
        string? currency_type,
        float pay_amount,
        float payment_price_usd,
        string? payment_name,
        string? payment_id,
        bool is_first_pay,
        int pay_type,
        string? pay_source,
        string? transaction_id
    ) =>
        RecordNew(
            "payment_success_sub",
            ("currency_type", currency_type),
            ("pay_amount", pay_amount),
            ("payment_price_usd", payment_price_usd),
            ("payment_name", payment_name),
            ("payment_id", payment_id),
            ("is_first_pay", is_first_pay),
            ("pay_type", pay_type),
            ("pay_source", pay_source),
            ("payment_transaction_id", transaction_id)
        );

    /// <summary>The store's token is never sent.</summary>
    public static void payment_fail(
        string? currency_type,
        string? pay_amount,
        string? payment_name,
        string? payment_id,
        string? token,
        string? pay_source,
        string? fail_reason
    ) =>
        RecordNew(
            "payment_fail",
            ("currency_type", currency_type),
            ("pay_amount", pay_amount),
            ("payment_name", payment_name),
            ("payment_id", payment_id),
            ("pay_source", pay_source),
            ("fail_reason", fail_reason)
        );

    /// <summary>
    /// Here pay_type is text and the transaction's key is "transaction_id", where the success
    /// events use an integer and "payment_transaction_id". A null or empty transaction is sent as
    /// "0", so this value never stops the cloud event.
    /// </summary>
    public static void payment_msg(string? payment_id, string? transaction_id, string pay_type, string msg_type) =>
        RecordNew(
            "payment_msg",
            ("payment_id", payment_id),
            ("transaction_id", string.IsNullOrEmpty(transaction_id) ? "0" : transaction_id),
            ("pay_type", pay_type),
            ("msg_type", msg_type)
        );

    /// <summary>
    /// The argument names differ from the keys: state is sent as "payment_state" and user_type as
    /// "user_purchase_type".
    /// </summary>
    public static void payment_state_check(string state, string payment_id, string transaction_id, string user_type) =>
        RecordNew(
            "payment_state_check",
            ("payment_state", state),
            ("payment_id", payment_id),
            ("payment_transaction_id", transaction_id),
            ("user_purchase_type", user_type)
        );
}
