# A change made just before the window closes is kept, here and at the server, so that a lost profile comes back
# with it; and with the server out of reach the game starts on what it has.
source .ci/window/common
data=$scratch/data
prefs=$data/game/preferences.json
log=$data/game/current.log
level="Level_1.scene' OK."

# played: how many levels the saved tasks have counted; entering a level counts one, well inside the save's wait.
played() { grep -oE 'playMainLevel[^0-9]+[0-9]+' "$prefs" | head -n 1 | grep -oE '[0-9]+$'; }

# enter ARGS...: starts the game and closes it the moment that the first level is on the screen.
enter() {
  open "$game" --data "$data" "$@"
  insist "$level" 60 click 375 1090
  kill -TERM "$pid"
  wait "$pid" || fail "it ended with exit code $?"
  pid=
  ! grep -E '\[(Fatal|Exception)\]' "$log" || fail "it logged a fault"
}

enter
! grep -F '[Error]' "$log" || fail "it logged errors"
[ "$(played)" = 1 ] || fail "the level entered just before closing was not saved"

# Only the server knows of that level now.
rm -r "$data/game"
enter
! grep -F '[Error]' "$log" || fail "it logged errors"
[ "$(played)" = 2 ] || fail "the profile did not come back from the server with its last change"

# A port on which nothing listens: a connection to it is refused.
for port in $(shuf -i 20000-60000 -n 50); do
  (exec 3<>"/dev/tcp/127.0.0.1/$port") 2>/dev/null || break
done
enter --server "http://127.0.0.1:$port"
grep -qF "GetUserDataFromServer error" "$log" || fail "the server at a closed port was reached"
[ "$(played)" = 3 ] || fail "it did not go on with the local profile"
