# A new player accepts the terms and reaches the first level without an error; the next start does not ask again.
source .ci/window/common

log=$scratch/data/game/current.log
level="Level_1.scene' OK."

open "$game" --data "$scratch/data"
await "Load AssetTable 'AssetTable' OK."
sleep 6
! grep -qF "$level" "$log" || fail "it did not wait for the terms to be accepted"
insist "$level" 60 click 375 1090
sleep 2
close
[ "$(grep -c "Load data table" "$log")" = 18 ] || fail "it did not load eighteen tables"
cp "$log" "$scratch/first.log"

open "$game" --data "$scratch/data"
await "$level"
close
cmp -s "$scratch/first.log" "$scratch/data/game/previous.log" || fail "the first start's log was not kept"
