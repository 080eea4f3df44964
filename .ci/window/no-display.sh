# Without a display the game says so in one line, and in a file in its data folder, and fails.
source .ci/window/common

! env -u DISPLAY -u WAYLAND_DISPLAY "$game" --data "$scratch/data" >"$log" 2>&1 || fail "it claimed success"
[ "$(wc -l <"$log")" = 1 ] && grep -q "No display" "$log" || fail "it did not say so in one line"
grep -q "No display" "$scratch/data/startup-failure.log" || fail "it did not write it in the data folder"
