# The game keeps its profile at a server of its own over real HTTP, gets it back from there, and refuses a second copy.
source .ci/window/common
data=$scratch/data
day=$(date +%F)

log=$scratch/server-output
"$dev" serve --data "$data" --port 0 >"$log" 2>&1 &
companion=$!
await "Listening on"
address=$(grep -oE 'http://[0-9.:]+' "$log")
log=$data/game/current.log

# play: runs the game until its profile is loaded and saved.
play() {
  open "$game" --data "$data" --server "$address"
  await "Activation succeeded."
  await "离线时长为"
}

# The second at which the profile began its day, which tells it from any other.
birth() { grep -oE 'DayBegunTime[^0-9]+[0-9]+' "$data/game/preferences.json"; }

play
# The second copy's page of why is checked in refused.sh; here it is only closed.
"$game" --data "$data" >"$scratch/second" 2>&1 &
second=$!
timeout 60 xdotool search --sync --onlyvisible --pid "$second" >/dev/null || fail "the second copy showed no page"
kill -TERM "$second"
! wait "$second" || fail "a second copy ran on the same folder"
[ "$(wc -l <"$scratch/second")" = 1 ] && grep -q "already running" "$scratch/second" ||
  fail "the second copy did not say in one line why it ended"
close
first=$(birth)

for secret in Authorization device-id aes-key; do
  ! grep -rqF -- "$(cat "$data/keys/$secret")" "$scratch"/*output "$data/game" "$data/server" ||
    fail "keys/$secret was written down elsewhere"
done

rm -r "$data/game"
sleep 1
play
close
[ "$(birth)" = "$first" ] || [ "$(date +%F)" != "$day" ] || fail "the profile did not come back from the server"

kill -TERM "$companion"
wait "$companion" || fail "the server ended with exit code $?"
companion=
